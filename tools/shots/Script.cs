/*
 * Finds the scripts by reflection: static methods in this assembly that carry the attribute,
 * private ones included, each wrapped in a delegate that Program calls with a Studio.
 */
using System.Reflection;
using System.Text.Json;

namespace Gritwheel.Shots;

/// <summary>A method marked with <see cref="ShotAttribute"/>.</summary>
sealed record Script(string Name, Action<Studio> Run)
{
    /// <summary>
    /// A marked method must take one Studio and return nothing, else CreateDelegate throws and no
    /// script runs at all.
    /// </summary>
    public static IEnumerable<Script> FindAll() => typeof(Script).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(ShotAttribute)))
        .Select(method => new Script(NameOf(method), method.CreateDelegate<Action<Studio>>()));

    static string NameOf(MethodInfo method) =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(method.DeclaringType!.Name.Replace("Shots", "") + method.Name);
}
