using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Xml.Linq;

namespace Gritwheel.Bench;

/// <summary>
/// The types of the runtime and of the packages that the bench's own assemblies name, as a descriptor for the trimmer. The
/// published game is trimmed, and the rider of <c>frames</c> runs in its process: these are kept in it so that the rider
/// finds them, and nothing else is.
/// </summary>
static class RiderRoots
{
    // The bench's assemblies that run in the game's process; the game's own are kept whole by the trim.
    static readonly string[] InTheGame = ["Gritwheel.Bench", "Gritwheel.Tests.Support"];

    public static IEnumerable<string> Describe()
    {
        var kept = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var name in InTheGame)
        {
            using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, name + ".dll"));
            using var reader = new PEReader(file);
            var metadata = reader.GetMetadataReader();
            foreach (var handle in metadata.TypeReferences)
            {
                var (scope, typeName) = NameOf(metadata, handle);
                if (scope is "gritwheel" || scope.StartsWith("Gritwheel.", StringComparison.Ordinal)) continue;

                // Named through a facade, as the reference assemblies name most types: kept in both.
                var type = Type.GetType($"{typeName.Replace('/', '+')}, {scope}", throwOnError: true)!;
                Keep(kept, scope, typeName);
                Keep(kept, type.Assembly.GetName().Name!, typeName);
            }
        }

        var descriptor = new XElement("linker",
            kept.Select(pair => new XElement("assembly", new XAttribute("fullname", pair.Key),
                pair.Value.Select(type => new XElement("type", new XAttribute("fullname", type), new XAttribute("preserve", "all"))))));
        return [.. descriptor.ToString().Split('\n').Select(line => line.TrimEnd('\r'))];
    }

    static void Keep(SortedDictionary<string, SortedSet<string>> kept, string assembly, string type)
    {
        if (!kept.TryGetValue(assembly, out var types)) kept[assembly] = types = new SortedSet<string>(StringComparer.Ordinal);
        types.Add(type);
    }

    // The assembly that a reference names, and the type's full name, nested types after a slash as the trimmer writes them.
    static (string Scope, string Name) NameOf(MetadataReader metadata, TypeReferenceHandle handle)
    {
        var reference = metadata.GetTypeReference(handle);
        var name = metadata.GetString(reference.Name);
        var space = metadata.GetString(reference.Namespace);
        if (reference.ResolutionScope.Kind == HandleKind.TypeReference)
        {
            var (scope, outer) = NameOf(metadata, (TypeReferenceHandle)reference.ResolutionScope);
            return (scope, $"{outer}/{name}");
        }

        var assembly = reference.ResolutionScope.Kind == HandleKind.AssemblyReference
            ? metadata.GetString(metadata.GetAssemblyReference((AssemblyReferenceHandle)reference.ResolutionScope).Name)
            : "Gritwheel.";
        return (assembly, space.Length == 0 ? name : $"{space}.{name}");
    }
}
