/*
 * A click flips IsOn, whose setter updates the marks before raising Changed, and stays silent when
 * the value is the same. OnCreated applies the starting state, so the marks agree with it before
 * the first click.
 */
namespace BrindleDash.Engine;

public sealed class Toggle : Button
{
    private bool _isOn;

    public Toggle() => Clicked += () => IsOn = !IsOn;

    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? OnMark { get; init; }

    public Node? OffMark { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value != _isOn)
            {
                SetWithoutNotice(value);
                Changed?.Invoke(value);
            }
        }
    }

    public void SetWithoutNotice(bool isOn)
    {
        _isOn = isOn;
        OnMark?.SetActive(isOn);
        OffMark?.SetActive(!isOn);
    }

    protected override void OnCreated() => SetWithoutNotice(_isOn);
}
