namespace Gritwheel.Game.Legacy.Grid.Scenes;

/// <summary>Makes a grid cell: the shape, its shadow and faces, the marks and the hint hand.</summary>
static class CellParts
{
    /// <summary>The width of a cell's shape at scale 1.</summary>
    public const float Size = 4.6f;

    static readonly string[] Faces = ["normal", "sleepy", "scored", "wrong", "final"];
    static readonly Vector2 ShadowDrop = new(0.1f, -0.28f), MarkAt = new(1.55f, 1.55f), HandAt = new(1.1f, -1.5f);

    public static SceneObject Cell(string name, Sprite shape, out KGridObject cell)
    {
        var faces = Faces.Select(face => Image($"grid/faces/{face}").Scaled(1.15f).Named(face)).ToList();
        var root = Image(shape).Named(name).With(
            Image(shape).Named("shadow").Tinted(Palette.Ink.WithAlpha(0.28f)).At(ShadowDrop).As(out SpriteRenderer shadow),
            Group("faces", faces),
            Mark("check", "check", Palette.Mint).As(out QLabel check),
            Mark("wrong", "close", Palette.Go).As(out QLabel wrong),
            Image("tutorial/hand").Named("hand").At(HandAt).Scaled(1.6f).Hidden().As(out SceneObject hand));
        shadow.SortingOrder = -1;
        cell = root.Add(new KGridObject
        {
            main = root.Get<SpriteRenderer>(),
            shadow = shadow,
            check = check,
            wrong = wrong,
            m_objectHand = hand,
            m_listFaces = faces,
        });
        return root;
    }

    // A mark is a label, so that a cell can write beside it; here it carries only its icon.
    static SceneObject Mark(string name, string icon, Color color) => Label("", LABEL_SIZE.MEDIUM).Named(name).At(MarkAt).With(
        Box(1.5f, 1.5f, Palette.Cream, 0.75f).Scaled(1 / QLabel.BaseScale),
        Look.Icon(icon, color, 1.05f / QLabel.BaseScale));
}
