using BrindleDash.Game.Server;

namespace BrindleDash.Game.Framework;

/// <summary>Opens dialogs by their class, at most one of each, and loads their pages. A dialog is registered until its close has ended.</summary>
public sealed partial class SDialogManager
{
    private readonly OrderedDictionary<string, SDialog> _dialogs = [];
    private readonly Dictionary<string, Template> _dialogsObj = [];
    private readonly Listener _listener = new();
    private int _pagesLoading;

    /// <summary>Whether the loading dialog is up for the page loads alone, and not for somebody's request.</summary>
    private bool _ownsIndicator;

    public static SDialogManager instance => World.Current.State<SDialogManager>();

    public static Listener listener => instance._listener;

    public int dialogCount => _dialogs.Count;

    public bool hasAnyDialog => dialogCount > 0;

    /// <summary>A dialog that is open already stays as it is. One that is still closing is finished off, and a new one opened.</summary>
    public T OpenDialog<T>(params object?[]? args) where T : SDialog, new()
    {
        _ownsIndicator &= typeof(T) != typeof(NetLoadingDialog);
        GetDialog<T>()?.FinishClosing();
        var dialog = GetDialog<T>() is { isOpen: true } open ? open : new T();
        dialog.Open(args);
        return dialog;
    }

    public T? GetDialog<T>() where T : SDialog => _dialogs.GetValueOrDefault(typeof(T).Name) as T;

    public bool HasDialog<T>() where T : SDialog => _dialogs.ContainsKey(typeof(T).Name);

    public void CloseDialog<T>() where T : SDialog => GetDialog<T>()?.Close();

    public void CloseAllDialog() => _dialogs.Values.ToList().ForEach(dialog => dialog.Close());

    /// <summary>Forgets every dialog without closing it.</summary>
    public void Clear() => _dialogs.Clear();

    /// <summary>Answers at once for a page that has been loaded before, else later and behind the loading dialog. Null is a failure.</summary>
    public void LoadPage(string path, Action<Template?> callback)
    {
        // The loading dialog cannot wait behind itself.
        var template = _dialogsObj.GetValueOrDefault(path)
            ?? (path == NetLoadingDialog.PageName ? LoadUtil.Load<Template>(UIManager.PageFolder + path) : null);
        if (template is not null || path == NetLoadingDialog.PageName)
        {
            callback(template);
            return;
        }

        BeginWaiting();
        UIManager.instance.LoadTemplateAsync(UIManager.PageFolder + path, loaded =>
        {
            if (loaded is not null)
            {
                _dialogsObj.TryAdd(path, loaded);
            }

            // The wait ends first, since the new page may open the loading dialog for a request of its own.
            EndWaiting();
            callback(loaded);
        });
    }

    public void OnDialogOpen(SDialog dialog) => _listener.EmitEvent(EventType.OnDialogOpen, dialog.GetType());

    public void OnDialogClose(SDialog dialog)
    {
        // A close hook may already have opened its successor.
        if (!dialog.isOpen && _dialogs.GetValueOrDefault(dialog.name) == dialog)
        {
            _dialogs.Remove(dialog.name);
        }

        _listener.EmitEvent(EventType.OnDialogClose, dialog.GetType());
    }

    internal void Register(SDialog dialog) => _dialogs[dialog.name] = dialog;

    private void BeginWaiting()
    {
        _pagesLoading++;
        if (GetDialog<NetLoadingDialog>() is not { isOpen: true })
        {
            OpenDialog<NetLoadingDialog>();
            _ownsIndicator = true;
        }
    }

    private void EndWaiting()
    {
        if (--_pagesLoading == 0 && _ownsIndicator)
        {
            _ownsIndicator = false;
            CloseDialog<NetLoadingDialog>();
        }
    }
}
