/*
 * Draws the legs, feelers and head that insect figures are put together from. Head picks its
 * pincers and mouth by mood and passes the mood on to Creatures.Glare for the eyes. Paired parts
 * are drawn for one side and mirrored.
 */
namespace BrindleDash.Bake.Art;

/// <summary>What the brood has in common.</summary>
internal static class Insects
{
    /// <summary>A jointed leg that reaches out to the left.</summary>
    public static Drawing Leg(Material shell) => Layers(
        Rod("M0 0L-48-16", shell, 12),
        Cel("M-42-24C-68-28-82 6-78 44C-68 20-58 2-42-8Z", shell, 4));

    public static Drawing Feelers(Material tip) => (Rod("M-14 0Q-22-36-50-44", Dark, 4) + Cel(Circle(-52, -45, 9), tip, 3, line: 3)).Paired();

    /// <summary>
    /// Any mood but Calm spreads the pincers and opens the mouth, so a roar and a hit differ only
    /// in the eyes, which Glare shuts for Hit.
    /// </summary>
    public static Drawing Head(Mood mood, Material shell)
    {
        var pincer = Cel("M8-8C-22-16-36 14-24 40C-16 56 2 64 20 62C6 54 0 46-2 36L10 32L0 22Q2 12 14 10Z", Bone, 5);
        // The pincers come first so that the shell covers their roots.
        return Layers(
            pincer.At(-34, 28, turn: mood == Mood.Calm ? -4 : 30).Paired(),
            Cel(Symmetric("M0-48C40-48 64-26 62 4C60 32 30 48 0 48"), shell, 10, Taper("M-44-22Q-34-38-14-40", White, 5, 0.6)),
            Creatures.Glare(mood, 29, 0, 1.15),
            Creatures.Maw(mood == Mood.Calm ? "M-17 26H17Q12 40 0 40Q-12 40-17 26Z" : "M-20 22H20Q18 48 0 48Q-18 48-20 22Z", 3, 5));
    }
}
