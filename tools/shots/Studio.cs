namespace Gritwheel.Shots;

/// <summary>Takes the pictures of one script.</summary>
public sealed class Studio(string folder, string script, Vector2? size)
{
    /// <summary>Writes what the game shows now. Several pictures of one script are told apart by <paramref name="moment"/>.</summary>
    public void Snap(Play game, string? moment = null)
    {
        var path = Path.Combine(folder, moment is null ? $"{script}.png" : $"{script}-{moment}.png");
        File.WriteAllBytes(path, game.App.Capture(size: size).EncodePng());
        Console.WriteLine(path);
    }
}
