namespace BrindleDash.Game.Server;

/// <summary>What the rules of the two kinds of rating prompt share.</summary>
public abstract class GuideRule
{
    private const int NoLimit = -1;

    /// <summary>The most prompts in one launch.</summary>
    public int num;

    /// <summary>Which visit to the store ends the prompts: 0 none, 1 one from the other kind of prompt, 2 any.</summary>
    public int JumpToClose;

    public bool Allows(int shown, bool leftFromThisKind, bool leftFromOtherKind) =>
        (num == NoLimit || shown < num) && !(leftFromThisKind && JumpToClose == 2) && !(leftFromOtherKind && JumpToClose is (1 or 2));
}
