using System.Reflection;

namespace BrindleDash.Game.Framework;

public static class ReflectionUtils
{
    /// <summary>The classes that derive from one, within its own assembly.</summary>
    public static List<Type> GetSubClassName(Type superClassType) =>
        [.. TypesOf(superClassType.Assembly).Where(type => type.IsClass && type.IsSubclassOf(superClassType))];

    /// <summary>The types of every loaded assembly that have an interface.</summary>
    public static List<Type> GetIntefaceName(Type interfaceType) =>
        [.. AppDomain.CurrentDomain.GetAssemblies().SelectMany(TypesOf).Where(type => type.GetInterfaces().Contains(interfaceType))];

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
