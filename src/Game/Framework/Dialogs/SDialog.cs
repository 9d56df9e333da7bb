namespace BrindleDash.Game.Framework;

/// <summary>
/// A modal window: a plain object that owns one page. <see cref="SDialogManager"/> opens it, and then its hooks run in the order
/// <see cref="InitData"/>, <see cref="OnInit"/>, <see cref="OnEnter"/>, <see cref="InitTouchListener"/>, and at the end
/// <see cref="OnClose"/> and <see cref="OnExit"/>. The last two also run for a dialog that is closed before its page has arrived.
/// </summary>
public abstract class SDialog
{
    /// <summary>The state, and its clip, that a page's animator plays to close.</summary>
    public const string CloseClip = "PageClose";

    private readonly Dictionary<Button, double> _lastButtonClickTimes = [];
    private bool _isClosing;
    private int _openings;

    public bool isOpen { get; set; }

    public string name => GetType().Name;

    /// <summary>The page's top node. Null until it is shown, and destroyed once the dialog has closed.</summary>
    public Node? panel { get; private set; }

    public void Open(params object?[]? args)
    {
        if (isOpen)
        {
            return;
        }

        FinishClosing();
        SDialogManager.instance.Register(this);
        (isOpen, panel) = (true, null);
        _openings++;
        try
        {
            if (args is { Length: > 0 })
            {
                InitData(args);
            }

            Log.Info($"{name} Open 初始化");
            OnInit();
        }
        catch (Exception) when (panel is null)
        {
            Abandon();
            throw;
        }
    }

    public void Close()
    {
        if (!isOpen)
        {
            return;
        }

        (isOpen, _isClosing) = (false, true);
        OnClose();

        // The hook may have opened the dialog again, which ends the close.
        if (_isClosing)
        {
            DoHideAnimation();
        }

        Log.Info($"{name} Close");
    }

    /// <summary>Closes, and opens another dialog in its place.</summary>
    public void GiveWayTo<T>(params object?[]? args) where T : SDialog, new()
    {
        Close();
        SDialogManager.instance.OpenDialog<T>(args);
    }

    /// <summary>Cuts a running close short, so that its end cannot act on a page that is opened after it.</summary>
    internal void FinishClosing()
    {
        if (_isClosing)
        {
            OnCloseAnimationFinish();
        }
    }

    /// <summary>Receives the arguments of the opening, if there are any.</summary>
    protected virtual void InitData(object?[] args) { }

    /// <summary>Asks for the page, with <see cref="SetContentWith"/>.</summary>
    protected abstract void OnInit();

    /// <summary>The page is there.</summary>
    protected abstract void OnEnter();

    /// <summary>Wires the buttons, with <see cref="AddButtonClick(string, Action, float)"/>.</summary>
    protected abstract void InitTouchListener();

    protected virtual void OnClose() { }

    /// <summary>The closing animation is over, and the page is about to be destroyed.</summary>
    protected virtual void OnExit() { }

    /// <summary>Must end in a call of <see cref="OnCloseAnimationFinish"/>.</summary>
    protected virtual void DoHideAnimation()
    {
        var animator = panel?.Find<Animator>();
        if (animator?.GetClip(CloseClip) is not { } clip)
        {
            OnCloseAnimationFinish();
            return;
        }

        var opening = _openings;
        animator.Play(CloseClip);
        SPlayer.timer.SetTimer(clip.Length, () =>
        {
            if (opening == _openings)
            {
                FinishClosing();
            }
        });
    }

    protected virtual void OnCloseAnimationFinish()
    {
        if (!_isClosing)
        {
            return;
        }

        var page = panel;
        _isClosing = false;
        World.Guard(OnExit, page);
        SDialogManager.instance.OnDialogClose(this);
        if (page is { IsAlive: true })
        {
            UIManager.instance.DestroyUI(page);
        }
    }

    /// <param name="dialogName">The name of a template in <see cref="UIManager.PageFolder"/>.</param>
    protected void SetContentWith(string dialogName)
    {
        var opening = _openings;
        SDialogManager.instance.LoadPage(dialogName, template =>
        {
            if (opening == _openings)
            {
                ShowPage(template);
            }
        });
    }

    /// <summary>A part that the page must have: by its name or path, which may start wherever the layout has put it.</summary>
    protected Node Part(string path) => FindPart(path) ?? throw new InvalidOperationException($"The page of {name} has no \"{path}\".");

    protected T Part<T>(string path) where T : class => Part(path).Get<T>();

    /// <summary>Answers null, and wires nothing, when the page has no such button.</summary>
    protected Button? AddButtonClick(string path, Action callback, float clickInterval = 0) =>
        AddButtonClick(FindPart(path)?.Find<Button>(), callback, clickInterval);

    /// <summary>The button of a dialog that is closing does nothing.</summary>
    /// <param name="clickInterval">Real seconds after an accepted click during which this button is ignored.</param>
    protected Button? AddButtonClick(Button? button, Action callback, float clickInterval = 0)
    {
        button?.Clicked += () =>
        {
            if (isOpen && (clickInterval <= 0 || AcceptClick(button, clickInterval)))
            {
                callback();
            }
        };
        return button;
    }

    private Node? FindPart(string path) => panel?.FindChild(path) ?? path.Split('/', 2) switch
    {
        [var first, var rest] => panel?.FindChildByName(first)?.FindChild(rest),
        _ => panel?.FindChildByName(path),
    };

    private bool AcceptClick(Button button, float clickInterval)
    {
        var now = World.Current.Time.UnscaledNow;
        if (_lastButtonClickTimes.TryGetValue(button, out var last) && now - last < clickInterval)
        {
            return false;
        }

        _lastButtonClickTimes[button] = now;
        return true;
    }

    private void ShowPage(Template? template)
    {
        if (template is null || !isOpen)
        {
            Abandon();
            return;
        }

        panel = UIManager.instance.InitUI(template, UILayer.Dialog);
        OnEnter();
        InitTouchListener();
        SDialogManager.instance.OnDialogOpen(this);
        Log.Info($"{name} Open 结束");
    }

    // Left registered, a dialog without a page would hold the mask up with nothing to close it by.
    private void Abandon()
    {
        Log.Info($"{name} Open 失败");
        if (isOpen)
        {
            isOpen = false;
            SDialogManager.instance.OnDialogClose(this);
        }
    }
}
