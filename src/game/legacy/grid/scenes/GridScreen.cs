/*
 * Assembles the object tree of the shape-grid game in its constructor and keeps references to the
 * parts that change during play. GridScene reads those fields to fill the GameManager, so this
 * class holds layout but no game rules. The cells are made first, then placed in the tree, and the
 * finished root gets the GridGameScene component and a canvas.
 */
namespace Gritwheel.Game.Legacy.Grid.Scenes;

/// <summary>The game screen: the grid, the score and headline, the timer, the message and the results buttons.</summary>
sealed class GridScreen
{
    /// <summary>
    /// The bar sprite is centred 6 units right of its object, which puts the object's origin at the
    /// bar's left end, so scaling X shrinks it towards the left. That origin sits at -12 * 0.4 -
    /// 0.4 = -5.2. At an X scale of 0.8 the bar would end at 4.4, within the backing box that runs
    /// from -5.35 to 4.55.
    /// </summary>
    const float TopRow = 9.9f, TimerRow = -7.1f, BarLength = 12;

    /// <summary>
    /// These readonly fields are filled through out arguments, which C# permits only in the
    /// constructor itself, so the tree can't simply be moved to a helper method.
    /// </summary>
    public readonly SceneObject Root, Grid, GameUI, TopUI, ResultsUI, TimerGroup, TimerBar, LoseMessage, Home, Shop, Retry, Coin;
    public readonly QLabel Score, Tutorial, Timer, Best, Message, Currency;
    public readonly List<KGridObject> Cells = [];

    public GridScreen(Sprite firstShape)
    {
        // Select is lazy and its body also adds to Cells. ToList runs it exactly once; enumerating
        // the query again would build a second set of cells and add them too.
        var cells = Enumerable.Range(1, GridScene.CellCount).Select(number =>
        {
            var cell = CellParts.Cell($"grid {number}", firstShape, out var grid)
                .With(new BoxCollider(CellParts.Size, CellParts.Size), new QSpriteButton());
            Cells.Add(grid);
            return cell;
        }).ToList();

        Root = Group("GridGameScene",
            Group("game",
                Group("grid frame", Group("grid", cells).As(out Grid)).At(-2.7f, 2.2f).Scaled(0.9f),
                Label("0", LABEL_SIZE.LARGE, 3).Named("score").At(0, 7.7f).As(out Score),
                Label("TAP THE SLEEPY KID", LABEL_SIZE.MEDIUM, 1.1f, Palette.Star).Named("headline").At(0, 5.85f).Fitted(11).As(out Tutorial),
                Label("BEST 0", LABEL_SIZE.MEDIUM, 0.9f).Named("best").At(0, 4.95f).Hidden().As(out Best),
                Group("timer",
                    Box(BarLength * 0.8f + 0.3f, 0.9f, Palette.Ink.WithAlpha(0.45f), 0.45f).At(-0.4f, 0),
                    new SceneObject("bar").At(-BarLength * 0.4f - 0.4f, 0)
                        .With(new SpriteRenderer { Sprite = Sprite.Box(BarLength, 0.75f, 0.37f, center: new Vector2(BarLength / 2, 0)) })
                        .As(out TimerBar),
                    Label("5", LABEL_SIZE.MEDIUM, 1.1f).Named("seconds").At(5.55f, 0).As(out Timer)).At(0, TimerRow).As(out TimerGroup),
                Label("WRONG SHAPE!", LABEL_SIZE.MEDIUM, 1.2f, Palette.Go).Named("message").At(0, -8.7f).Hidden().As(out Message),
                Group("lose message", Look.Title("ZZZ…", 0.9f, Palette.Cream)).At(0, -8.7f).Hidden().As(out LoseMessage),
                Group("coins",
                    Box(3.5f, 1.2f, Palette.Ink.WithAlpha(0.4f), 0.6f),
                    Image("car/coin").Scaled(0.8f).At(-1.1f, 0),
                    Label("0", LABEL_SIZE.MEDIUM).Named("coin count").At(0.4f, 0).As(out Currency)).At(0, TopRow).As(out Coin)).As(out GameUI),
            Group("top",
                Button("btn_setting", Look.IconSlab("home", Palette.Cream)).At(-5, TopRow).BoundTo(Key.H).As(out Home),
                Button("btn_shop", Look.IconSlab("shop", Palette.Mint)).At(5, TopRow).BoundTo(Key.S).As(out Shop)).As(out TopUI),
            Group("results",
                Button("btn_retry", Look.IconSlab("retry", Palette.Go, 5.2f, 2.4f)).At(0, -8.4f).BoundTo(Key.Enter, Key.Space).As(out Retry))
                .As(out ResultsUI))
            .With(new GridGameScene())
            .OnCanvas(SORTING_LAYER.UI);
        Root.Get<GridGameScene>().m_isPauseOnInterrupt = true;
    }
}
