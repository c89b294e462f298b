namespace Gritwheel.Engine;

/// <summary>The words that scenes are written in. Each modifier gives its object back, so that they chain.</summary>
public static class Builders
{
    /// <summary>An object whose children draw in the order given, unless their sorting says otherwise.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).With(children);

    public static SceneObject Image(Sprite sprite) => new SceneObject(sprite.Name).With(new SpriteRenderer { Sprite = sprite });

    public static SceneObject Image(string art) => Image(Sprite.Load(art));

    public static SceneObject Box(float width, float height, Color color, float radius = 0) =>
        Image(Sprite.Box(width, height, radius)).Tinted(color);

    public static SceneObject With(this SceneObject target, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children) child.SetParent(target, keepWorldPlace: false);
        return target;
    }

    public static SceneObject With(this SceneObject target, params ReadOnlySpan<Behaviour> behaviours)
    {
        foreach (var behaviour in behaviours) target.Add(behaviour);
        return target;
    }

    /// <summary>Names an object in the middle of a nested scene, for wiring.</summary>
    public static SceneObject As(this SceneObject target, out SceneObject named) => named = target;

    /// <summary>Names the first behaviour of a type on the object or beneath it, for wiring.</summary>
    public static SceneObject As<T>(this SceneObject target, out T behaviour) where T : Behaviour
    {
        behaviour = target.GetAllInTree<T>().First();
        return target;
    }

    public static SceneObject At(this SceneObject target, float x, float y) => target.At(new Vector2(x, y));

    public static SceneObject At(this SceneObject target, Vector2 position) => target.Set(made => made.LocalPosition = position);

    public static SceneObject Scaled(this SceneObject target, float scale) => target.Scaled(scale, scale);

    public static SceneObject Scaled(this SceneObject target, float x, float y) => target.Set(made => made.LocalScale = new(x, y));

    public static SceneObject Rotated(this SceneObject target, float degrees) => target.Set(made => made.LocalRotation = degrees);

    public static SceneObject Named(this SceneObject target, string name) => target.Set(made => made.Name = name);

    public static SceneObject Tagged(this SceneObject target, string tag) => target.Set(made => made.Tag = tag);

    public static SceneObject OnLayer(this SceneObject target, int layer) => target.Set(made => made.Layer = layer);

    public static SceneObject Hidden(this SceneObject target) => target.Set(made => made.Hide());

    public static SceneObject Tinted(this SceneObject target, Color color) => target.Set(made => made.Get<Renderer>().Color = color);

    /// <summary>Marks art without sharp edges, which may be drawn turned at half the resolution: see <see cref="SpriteRenderer.IsSoft"/>.</summary>
    public static SceneObject Soft(this SceneObject target) => target.Set(made => made.Get<SpriteRenderer>().IsSoft = true);

    /// <summary>Puts every renderer on and beneath the object on one sorting layer and order.</summary>
    public static SceneObject Sorted(this SceneObject target, string layer, int order = 0)
    {
        foreach (var renderer in target.GetAllInTree<Renderer>()) (renderer.SortingLayerName, renderer.SortingOrder) = (layer, order);
        return target;
    }

    /// <summary>Lets keys act as a finger on the object's position.</summary>
    public static SceneObject BoundTo(this SceneObject target, params Key[] keys) => target.With(new KeyBinding { Keys = keys });

    static SceneObject Set(this SceneObject target, Action<SceneObject> change)
    {
        change(target);
        return target;
    }
}
