/*
 * Draws one template from the world's Random as the animator leaves the state, then spawns it at a
 * random x on a fixed height, or with no position given.
 */
namespace BrindleDash.Game.Presentation;

/// <summary>Spawns one of several templates at random when its state is left.</summary>
public sealed class AppearObject : IStateBehaviour
{
    private const float Height = 5.7f;
    private const int LeftmostTenth = -30;
    private const int RightmostTenth = 40;

    public bool randomPos;
    public required IReadOnlyList<Template> myObject;

    public void OnStateExit(Animator animator)
    {
        var random = animator.World.Random;
        var template = random.Pick(myObject);
        if (randomPos)
        {
            // Whole tenths are drawn, so -30 becomes x = -3.0.
            template.SpawnNode(position: new Vector2(random.Range(LeftmostTenth, RightmostTenth + 1) / 10f, Height), rotation: 0);
        }
        else
        {
            template.SpawnNode();
        }
    }
}
