namespace BrindleDash.Engine;

/// <summary>The files of the player's data folder, by plain name. A failure is an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    bool Exists(string name);

    /// <summary>The whole file, or null when there is none.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file at one stroke: a crash leaves the old content or the new. Only the user may read it.</summary>
    void Write(string name, byte[] content);

    /// <summary>Renames a file, replacing any that has the new name.</summary>
    void Move(string name, string newName);

    void Delete(string name);

    /// <summary>Where the file is, as the player would find it.</summary>
    string PathOf(string name) => name;
}
