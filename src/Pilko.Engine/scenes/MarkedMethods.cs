/*
 * Scans an assembly by reflection on the first request and answers later requests from a cache.
 */
using System.Reflection;

namespace Pilko.Engine;

/// <summary>Finds an assembly's static methods that carry an attribute, once for each assembly.</summary>
static class MarkedMethods<TMark> where TMark : Attribute
{
    const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A static field of a generic class exists once per TMark, so each attribute type has its own
    /// cache.
    /// </summary>
    static readonly Dictionary<Assembly, List<(MethodInfo, TMark)>> known = [];

    public static List<(MethodInfo Method, TMark Mark)> In(Assembly assembly)
    {
        if (!known.TryGetValue(assembly, out var marked))
        {
            known[assembly] = marked = [];
            foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)))
            {
                // A method that carries the mark twice yields two entries.
                marked.AddRange(method.GetCustomAttributes<TMark>().Select(mark => (method, mark)));
            }
        }

        return marked;
    }
}
