namespace BrindleDash.Engine;

/// <summary>A component that can hold <see cref="UiSystem.Focus"/>.</summary>
public interface IKeyListener
{
    Node Node { get; }

    void OnKey(Key key);

    void OnText(char character);

    void OnFocusLost();
}
