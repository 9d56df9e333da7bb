namespace BrindleDash.Game.Battle;

/// <summary>Switches some nodes over when its enemy dies.</summary>
public sealed class EnemyOnDeathToggle : Component
{
    public List<Node> toggledObject = [];

    public void Action(EnemyScript enemy) => toggledObject.ForEach(node => node.SetActive(!node.IsActive));

    protected override void OnCreated() => Node.Get<EnemyScript>().OnDeathAction += Action;
}
