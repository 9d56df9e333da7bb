/*
 * Keeps files in a dictionary; Write stores the caller's array and Read returns that same one.
 */
namespace BrindleDash.Engine;

public sealed class MemoryFileStore : IFileStore
{
    public Dictionary<string, byte[]> Files { get; } = [];

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[]? Read(string name) => Files.GetValueOrDefault(name);

    public void Write(string name, byte[] content) => Files[name] = content;

    /// <summary>
    /// A missing source throws before the target is touched.
    /// </summary>
    public void Move(string name, string newName) => Files[newName] = Files.Remove(name, out var content) ? content : throw new FileNotFoundException(name);

    public void Delete(string name) => Files.Remove(name);
}
