/*
 * Runs the marked scripts whose names contain the filter, or all of them without one, and writes
 * their pictures into the given folder. The size option is cut out of the words first, so that
 * only folder and filter remain to be counted. Each script gets a Studio of its own and runs
 * through Shoot.
 */
using Gritwheel.Shots;

var words = args.ToList();
Vector2? size = null;
// An unreadable size leaves its words in place, and the check for a leading dash then ends in the
// usage line.
if (words.IndexOf("--size") is >= 0 and var at && ReadSize(words.ElementAtOrDefault(at + 1)) is { } given)
{
    size = given;
    words.RemoveRange(at, 2);
}

if (words.Count is not (1 or 2) || words.Exists(word => word.StartsWith('-')))
    return Complain("Usage: shots DIR [part of a name] [--size WxH]");

var (folder, filter) = (words[0], words.ElementAtOrDefault(1) ?? "");
var scripts = Script.FindAll().Where(script => script.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
if (scripts.Count == 0)
    return Complain($"No such shot. There are: {string.Join(", ", Script.FindAll().Select(found => found.Name))}");

Directory.CreateDirectory(folder);
// Shoot turns an exception into 1, so one failure neither stops the other scripts nor gets lost:
// results 0, 1, 0 exit with 1.
return scripts.AsParallel().Select(Shoot).Max();

int Shoot(Script script)
{
    try
    {
        script.Run(new Studio(folder, script.Name, size));
        return 0;
    }
    catch (Exception failure)
    {
        return Complain($"{script.Name} failed: {failure}");
    }
}

static Vector2? ReadSize(string? text) =>
    text?.Split('x') is [var across, var down] && ushort.TryParse(across, out var width) && ushort.TryParse(down, out var height)
        ? new Vector2(width, height)
        : null;

static int Complain(string line)
{
    Console.Error.WriteLine(line);
    return 1;
}
