namespace BrindleDash.Content.Biomes;

/// <summary>How a piece of scenery stirs: the most that it strays from rest in each way, and how often in a second.</summary>
internal sealed record Motion(float Pace, float Turn = 0, float Lift = 0, float Stretch = 0, float Fade = 0)
{
    public static readonly Motion Sway = new(0.3f, Turn: 1.1f);
    public static readonly Motion Bob = new(0.35f, Turn: 1.5f, Lift: 0.05f);
    public static readonly Motion Hover = new(0.15f, Lift: 0.12f);
    public static readonly Motion Flicker = new(2.6f, Turn: 5, Stretch: 0.1f);
    public static readonly Motion Glint = new(0.4f, Lift: 0.03f, Fade: 1);
}
