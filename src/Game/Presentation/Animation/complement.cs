namespace BrindleDash.Game.Presentation;

// The designers' name for it is all lower case, which the compiler would rather keep for keywords.
#pragma warning disable CS8981

/// <summary>Fires one of several triggers at random when its state is entered.</summary>
public sealed class complement : IStateBehaviour
{
    public required IReadOnlyList<string> complementliste;

    /// <summary>The trigger that was drawn last.</summary>
    public static string? complementchoisi => World.Current.State<Choice>().Trigger;

    public void OnStateEnter(Animator animator)
    {
        var trigger = animator.World.State<Choice>().Trigger = animator.World.CosmeticRandom.Pick(complementliste);
        animator.SetTrigger(trigger);
    }

    private sealed class Choice
    {
        public string? Trigger;
    }
}
