/*
 * Plays the Java runtime for tests: objects are handles that carry only a name, and calling one
 * records the text of the call before it answers.
 */
using BrindleDash.Game.SdkBridge;

namespace BrindleDash.Game.Tests.SdkBridge;

/// <summary>A Java side that notes every call, and answers from a table or else with another handle.</summary>
internal sealed class ScriptedJava : IJavaRuntime
{
    /// <summary>
    /// Keyed by the bare method name, whatever the object. A stored null is an answer too, and a
    /// stored exception is thrown.
    /// </summary>
    public Dictionary<string, object?> Answers { get; } = [];

    public List<string> Calls { get; } = [];

    public HashSet<string> Released { get; } = [];

    public IJavaObject OpenPlayerClass() => OpenClass("Player");

    public IJavaObject OpenClass(string className) => new Handle(this, className);

    /// <summary>
    /// Leaves no entry in Calls; the construction shows only as the handle's name, as in
    /// java.lang.Long(5).
    /// </summary>
    public IJavaObject Construct(string className, params object?[] arguments) => new Handle(this, Describe(className, arguments));

    private static string Describe(string name, object?[] arguments) => $"{name}({string.Join(", ", arguments.Select(argument => argument ?? "null"))})";

    private sealed class Handle(ScriptedJava java, string name) : IJavaObject
    {
        public T Get<T>(string field) => (T)(object)new Handle(java, $"{name}.{field}");

        public T Call<T>(string method, params object?[] arguments)
        {
            java.Calls.Add(Describe($"{name}.{method}", arguments));
            var answer = java.Answers.GetValueOrDefault(method, new Handle(java, method));
            return answer is Exception failure ? throw failure : (T)answer!;
        }

        public void Dispose() => java.Released.Add(name);

        public override string ToString() => name;
    }
}
