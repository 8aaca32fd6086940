/// <summary>Builds the advert interlude, a little stage on which a shopkeeper's wares drop in one by one.</summary>
public sealed class AdView
{
    private const int Wares = 3;
    private const float KeeperFramesPerSecond = 4;
    /// <summary>
    /// Ware i starts to fall 0.9 + 0.55 × i seconds in, so the three start at 0.9, 1.45 and 2.0,
    /// and the last lands at 2.55, before the slogan at 2.7. It must all fit within
    /// AdInterlude.Seconds.
    /// </summary>
    private const float FirstWareAt = 0.9f;
    private const float SecondsPerWare = 0.55f;
    private const float SloganAt = 2.7f;

    private readonly Advert[] adverts = Read<Advert[]>("adverts.yaml");
    private readonly Panel backdrop;
    private readonly Image rays, keeper;
    private readonly Label title, slogan;
    private readonly Image[] wares;
    private int shown = -1;

    private AdView(Box screen)
    {
        backdrop = screen.Add(new Panel());
        rays = screen.Child("Rays").Centered(2200, 2200).At(0, 200)
            .Picture(Assets.Sprite("gacha/rays"), Palette.Cream.WithAlpha(0.5f));
        title = screen.Child("Sign").Centered(720, 150).At(0, 590).Card().Child("Title").Stretch(24).Heading("", 72);
        keeper = screen.Child("Keeper").Centered(520, 520).At(0, 190).Picture(null);
        var shelf = screen.Child("Shelf").Centered(760, 40).At(0, -360).Card(Palette.Cream, Panel.Round);
        // The centres come out at -244, 0 and 244. The 1 is the middle index of three, so another
        // number of wares needs another offset.
        wares = [.. Enumerable.Range(0, Wares).Select(i =>
            shelf.Child("Ware").Centered(220, 220).At((i - 1) * 244, 0).Picture(null))];
        slogan = screen.Child("Promise").Centered(740, 190).At(0, -540).Card().Child("Slogan").Stretch(28).Body("", 48);
    }

    public static AdManager Build(Box parent)
    {
        var root = parent.Child("Adverts").Stretch();
        var screen = root.Child("Advert").Stretch().Hidden();
        var view = new AdView(screen);
        var track = screen.Child("Time left").Anchored(Anchor.Bottom, new Vector2(0, 150), new Vector2(560, 28))
            .Pill(Style.Drop);
        // The interlude sits on the root because it switches the screen off between adverts, and
        // it has to be running to count as Available.
        var interlude = root.Add(new AdInterlude
        {
            screen = screen,
            fader = screen.Add(new Fader()),
            progress = track.Child("Played").Stretch().Pill(Palette.Cream).Get<Panel>()!,
            nextAdvert = view.NextAdvert,
        });
        screen.Child("Close advert").CloseButton(interlude.Skip).Box.At(-40, -50);
        return root.Add(new AdManager { network = interlude, settings = Read<AdSettings>("ad-service.yaml") });
    }

    private static T Read<T>(string file) => GameContent.Reader.Read<T>(GameContent.Reader.File(file));

    private static void PopIn(Entity thing, float secondsSince) =>
        thing.LocalScale = new Vector2(Curve.Overshoot.Evaluate(secondsSince * 2.5f));

    private Action<float> NextAdvert()
    {
        // The first advert is drawn at random and the rest follow in turn: of four, starting at 2,
        // come 2, 3, 0, 1. The list must not be empty, as a remainder by zero throws.
        shown = (shown < 0 ? Rng.Range(0, adverts.Length) : shown + 1) % adverts.Length;
        var advert = adverts[shown];
        (backdrop.Color, title.Text, slogan.Text) = (advert.color, advert.title.Get, advert.slogan.Get);
        // An advert with fewer than three wares yields null for the rest, which clears the
        // pictures of the advert before.
        foreach (var (i, ware) in wares.Index())
            ware.Sprite = advert.wares.ElementAtOrDefault(i);
        return Pose;
    }

    /// <summary>
    /// Scales, turns and heights are worked out from the time alone, not from the pose before, so a
    /// call with 0 resets the stage.
    /// </summary>
    private void Pose(float seconds)
    {
        var frames = adverts[shown].keeper;
        rays.Entity.Rotation = -12 * seconds;
        PopIn(title.Entity.Parent!, seconds - 0.1f);
        title.Entity.Parent!.Rotation = 2.5f * MathF.Sin(seconds * 3);
        keeper.Sprite = frames.LoopFrom(0, (int)(seconds * KeeperFramesPerSecond));
        PopIn(keeper.Entity, seconds - 0.35f);
        for (var i = 0; i < wares.Length; i++)
        {
            var fall = Maths.Clamp01((seconds - FirstWareAt - i * SecondsPerWare) / SecondsPerWare);
            var box = wares[i].Box;
            // The shelf is 40 high, so its top is 20 above its centre, and a ware 220 high rests
            // on it with its own centre at 130. The last term adds the height of the drop.
            box.At(box.AnchoredPosition.X, 20 + box.Height / 2 + 260 * TrelvinTools.Bounce(fall));
            box.LocalScale = new Vector2(Math.Min(1, fall * 5));
        }
        PopIn(slogan.Entity.Parent!, seconds - SloganAt);
    }
}
