namespace BrindleDash.Game.Battle;

/// <summary>Switches some nodes over when its enemy dies.</summary>
public sealed class EnemyOnDeathToggle : Component
{
    public List<Node> toggledObject = [];

    private Action<EnemyScript>? _action;

    public void Action(EnemyScript enemy) => toggledObject.ForEach(node => node.SetActive(!node.IsActive));

    // Its nodes are its own, and rewind themselves.
    protected override bool Rewind(Component fresh) => true;

    protected override void OnStocked() => _action = Action;

    protected override void OnCreated() => Node.Get<EnemyScript>().OnDeathAction += _action ??= Action;
}
