namespace BrindleDash.Playtest;

/// <summary>Verbs and sets of shots need no registering: writing the class is enough.</summary>
internal static class Discovery
{
    public static IEnumerable<Type> Subclasses<T>() =>
        typeof(Discovery).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T))).OrderBy(type => type.Name, StringComparer.Ordinal);
}
