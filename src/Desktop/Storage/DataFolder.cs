namespace BrindleDash.Desktop;

/// <summary>The player's data folder, which one copy of the game holds at a time.</summary>
public sealed class DataFolder : IFileStore, IDisposable
{
    private const string LockName = "game.lock";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private FileStream _lock;

    private DataFolder(string path)
    {
        Path = path;
        Create(path);

        // The system lets go of the lock when the process ends, however it ends, so the file itself means nothing.
        try
        {
            _lock = Open(LockName, FileMode.OpenOrCreate, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new CannotStartException($"Brindle Dash is already running with the data folder {path}; close it, or choose another with --data-dir.");
        }
    }

    public static string DefaultPath =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "BrindleDash");

    public string Path { get; }

    /// <summary>How many times the folder has been made again since the game started, for those who hold its files open.</summary>
    public int Remakes { get; private set; }

    /// <exception cref="CannotStartException">The folder is in use, or cannot be written.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"Brindle Dash cannot use the data folder {path}, because {WhyNot(error, path)}.", error);
        }
    }

    public string PathOf(string name) => name is "" or "." or ".." || name.AsSpan().ContainsAny(['/', '\\', ':', '\0'])
        ? throw new IOException($"\"{name}\" is not a plain file name.")
        : System.IO.Path.Combine(Path, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[]? Read(string name)
    {
        byte[]? content = null;
        Try(() => content = Exists(name) ? File.ReadAllBytes(PathOf(name)) : null);
        return content;
    }

    public void Write(string name, byte[] content) => Try(() =>
    {
        RemakeIfGone();
        var draft = $"{name}.tmp";
        try
        {
            using var file = Open(draft, FileMode.Create, FileShare.None);
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // A draft cut short by a full disk would only hold on to the room that the next attempt needs.
            File.Delete(PathOf(draft));
            throw;
        }

        Move(draft, name);
    });

    public void Move(string name, string newName) => Try(() => File.Move(PathOf(name), PathOf(newName), overwrite: true));

    public void Delete(string name) => Try(() => File.Delete(PathOf(name)));

    public void Dispose() => _lock.Dispose();

    /// <summary>
    /// Makes the folder again where it has been removed while the game runs, so that what the game holds can be written into it anew.
    /// Its lock is taken again too: the one held is on a file that is no more.
    /// </summary>
    /// <exception cref="StorageException">The folder is gone, and cannot be made.</exception>
    internal void RemakeIfGone()
    {
        if (Directory.Exists(Path))
        {
            return;
        }

        try
        {
            Create(Path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StorageException(StorageFault.Gone, $"The data folder {Path} is gone, and cannot be made again: {error.Message}", error);
        }

        Remakes++;
        try
        {
            var relock = Open(LockName, FileMode.OpenOrCreate, FileShare.None);
            _lock.Dispose();
            _lock = relock;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Another copy took the new folder first; this one's saves still say whether they fail.
        }
    }

    /// <summary>Opens a file for unbuffered writing. A new one is the user's alone; on Windows it inherits that from the profile.</summary>
    internal FileStream Open(string name, FileMode mode, FileShare share)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
        }

        return new FileStream(PathOf(name), options);
    }

    private static void Create(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);
        }
    }

    private static bool IsHeldElsewhere(IOException error)
    {
        const int OnLinux = 11;
        const int OnMac = 35;
        const int OnWindows = unchecked((int)0x80070020);
        return error.HResult is OnLinux or OnMac or OnWindows;
    }

    /// <summary>What stands in the way, to follow "because".</summary>
    internal static string WhyNot(Exception error, string path) =>
        error is IOException && File.Exists(path) ? "it is a file, not a folder" : StorageFaults.Of(error, ExistingPart(path)).Cause("it");

    // A folder that is yet to be made is on the disk of the nearest one that is there.
    private static string ExistingPart(string path)
    {
        var existing = path;
        while (!Directory.Exists(existing) && System.IO.Path.GetDirectoryName(existing) is { } parent)
        {
            existing = parent;
        }

        return existing;
    }

    private void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A refusal always has a cause that can be told, so only failures of the kind that callers expect leave here.
            if (error is not StorageException && StorageFaults.Of(error, Path) is var fault and not StorageFault.Unknown)
            {
                throw new StorageException(fault, error.Message, error);
            }

            throw;
        }
    }
}
