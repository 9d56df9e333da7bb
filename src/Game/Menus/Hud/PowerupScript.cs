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
    public Action<PowerupScript>? OnRemove;

    private bool dead;

    /// <summary>Made with the timer and stopped at once, to run at each of its ends.</summary>
    private Tween? _leaving;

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

    /// <summary>Its parts are kept, being those of its own tree. A kind made from it has settings of its own, and is not reused.</summary>
    protected override bool Rewind(Component fresh)
    {
        var timer = (PowerupScript)fresh;
        (OnRemove, dead, SO) = (timer.OnRemove, timer.dead, timer.SO);
        return GetType() == typeof(PowerupScript);
    }

    protected override void OnCreated()
    {
        if (_leaving is null && fill is not null)
        {
            _leaving = fill.TweenFill(0, LeavingSeconds).OnComplete(Leave);
            _leaving.Kill();
        }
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
            _leaving?.Rerun();
        }
    }

    private void Leave()
    {
        OnRemove?.Invoke(this);
        Node.Destroy();
    }
}
