using Gritwheel.Game.StuntBike.Course;

namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>The older platform templates, one a kind, that the older generators lay: a deck, a track and a leg.</summary>
public static class OlderPlatformParts
{
    /// <summary>Registers a template for each kind of platform, under "Older" and its name, and gives them by kind.</summary>
    public static List<VPLATFORM> Register()
    {
        var shapes = PlatformShape.Load();
        return [.. Enum.GetValues<VPLATFORM_TYPE>().Except([VPLATFORM_TYPE.RANDOM]).Select(kind =>
        {
            var shape = PlatformShape.Named($"{kind}", shapes);
            var template = App.Current.Templates.Register($"Prefabs/Older{shape.Name}", () => Platform(shape, kind));
            return new VPLATFORM { m_listDifficulty = [template] };
        })];
    }

    static SceneObject Platform(PlatformShape shape, VPLATFORM_TYPE kind)
    {
        var track = Image($"platforms/{shape.Track}");
        var root = Group($"Older{shape.Name}",
            Image($"platforms/{shape.Body}").Tagged(Tags.Obstacle).With(new EdgeCollider([.. shape.Outline]) { IsLoop = true }),
            track);
        if (shape.Leg is { } leg) root.With(Image($"platforms/{leg.Art}"));
        if (PlatformParts.StopArt(shape) is { } stop) root.With(stop);
        return root.With(new VPlatform
        {
            m_platformType = kind,
            m_rendererLandingPole = track.Get<SpriteRenderer>(),
            m_offsetAfter = shape.Lip,
        });
    }
}
