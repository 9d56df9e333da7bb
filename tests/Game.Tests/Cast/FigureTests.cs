/*
 * Builds enemy and hero figures in a bare scene, sets animator triggers by name, lets game time
 * pass, and reads the resulting pose from the animator's node.
 */
using BrindleDash.Content;

namespace BrindleDash.Game.Tests.Cast;

public sealed class FigureTests
{
    /// <summary>
    /// The names come by reflection, so a new public property of EnemyFigures is tested too; its
    /// value must be a Figure.
    /// </summary>
    public static TheoryData<string> Enemies => [.. typeof(EnemyFigures).GetProperties().Select(figure => figure.Name)];

    [Theory]
    [MemberData(nameof(Enemies))]
    public void A_slain_enemy_vanishes_soon_and_no_later_trigger_brings_it_back(string name)
    {
        var figure = (Figure)typeof(EnemyFigures).GetProperty(name)!.GetValue(null)!;
        using var game = TestGame.WithScene(scene => scene.Child(figure.Build())).Step();
        var animator = game.Get<Animator>();

        // Both triggers are set before a frame passes, so the death has to win over the hit.
        animator.SetTrigger("Hit");
        animator.SetTrigger("Die");
        game.Run(0.75);
        Assert.Equal(0, animator.Node.Opacity);

        animator.SetTrigger("Attack");
        animator.SetTrigger("Die");
        game.Run(0.2);
        Assert.Equal(0, animator.Node.Opacity);
    }

    [Fact]
    public void A_fallen_hero_lies_until_revived_and_then_runs_upright_in_its_old_place()
    {
        using var game = TestGame.WithScene(scene => scene.Child(HeroFigures.Eirik.Build())).Step();
        var animator = game.Get<Animator>();

        animator.SetTrigger("Die");
        // Shoot follows Die without a frame between them and must not raise the hero.
        animator.SetTrigger("Shoot");
        game.Run(3);
        Assert.InRange(animator.Node.LocalRotation, 60, 100);

        animator.SetTrigger("Revive");
        game.Run(1);
        Assert.Equal(("Run", 0, Vector2.Zero), (animator.CurrentState, animator.Node.LocalRotation, animator.Node.LocalPosition));
    }
}
