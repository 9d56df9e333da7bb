using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Menus;

/// <summary>Shows how long a power-up still lasts.</summary>
public class PowerupScript : Component
{
    private const int ShortestTwoLineName = 8;
    private const float LeavingSeconds = 1;

    public Image? fill;
    public Image? icon;
    public Label? nameText;
    public Node? secondTextBackground;
    public Action? OnRemove;

    private bool dead;

    public PowerUpData? SO { get; private set; }

    public void Init(PowerUpData data)
    {
        fill?.KillTweens();
        fill?.Fill = 1;
        icon?.Sprite = data.iconSprite;
        nameText?.Text = data.name;
        secondTextBackground?.SetActive(data.name.Length >= ShortestTwoLineName && data.name.Contains(' '));
        SO = data;
        Node.SetLevelStatus(Cue.Go);
        dead = false;
    }

    protected override void OnFrame()
    {
        if (fill is null || SO is null)
        {
            return;
        }

        fill.Fill = SO.m_timer / SO.m_duration;
        if (fill.Fill <= 0 && !dead)
        {
            dead = true;
            Node.SetLevelStatus(Cue.Rest);
            fill.TweenFill(0, LeavingSeconds).OnComplete(Leave);
        }
    }

    private void Leave()
    {
        OnRemove?.Invoke();
        Node.Destroy();
    }
}
