/*
 * Describes each fish as data for FinnedFish, which does the drawing: half depth, two colours, a
 * tail and a back fin, then optional changes to the head, shoulder, size and tilt. All joins the
 * four groups into one lookup by key. Markings run while the body is being painted and are cut to
 * its outline, whereas Extras run last, over the head, and may reach beyond it. Both use the
 * fish's own coordinates, with the nose at x -50 and the tail root at 32, and are tilted and
 * scaled with it.
 */
using static Art.FishFins;
using static Art.FishMarkings;
using static Art.ItemStyle;

namespace Art;

/// <summary>Every catch that is shaped like a fish, by its key.</summary>
public static class FishSpecies
{
    /// <summary>
    /// These shared mixes are static fields, set in the order they are written. The groups below
    /// are properties and run only when read, after the mixes are set; a group turned into a static
    /// field above them would see unset colours.
    /// </summary>
    private static readonly Paint Silver = Sky.Mix(Steel, 0.5f);
    private static readonly Paint Olive = Leaf.Mix(Walnut, 0.4f);
    private static readonly Paint Navy = Dusk.Darker(0.4f);

    /// <summary>
    /// Each read runs all four groups again and makes new fish, so keep the result when looking up
    /// many. The constructor copies the joined pairs and throws an ArgumentException if two groups
    /// share a key. Within one group a repeated key is not caught: the indexer lets the later fish
    /// replace the earlier one.
    /// </summary>
    public static Dictionary<string, FinnedFish> All => new([.. Shallows, .. Deeps, .. Pond, .. River]);

    /// <summary>
    /// Shows how to choose between the two hooks. The snapper's ribbon is a Marking 60 tall on a
    /// body only 52 deep, so it is cut exactly at the back and belly; its bow is an Extra centred
    /// on the same x of 6. The flying fish's wings are Extras because they rise to -46, far above a
    /// back at -13. The plaice adds a second eye at -27, -16, since FinnedFish already draws one at
    /// about -35, -5.4.
    /// </summary>
    private static Dictionary<string, FinnedFish> Shallows => new()
    {
        ["sardine"] = new(13, Silver, Dusk.Top, Fork, Nub)
        { Markings = d => d.Times(5, i => d.Circle(-14 + i * 9, -3, 2, Navy)) },
        ["mackerel"] = new(16, Teal, Navy, Crescent, Twin) { Blunt = 0.2f, Markings = Zigzag(Navy) },
        ["plaice"] = new(34, Wood.Right, Wood, Paddle, Ridge)
        { Tilt = -8, Shoulder = -10, Markings = Freckles(Carrot, 3.6f), Extras = d => d.BeadEye(-27, -16) },
        ["herring"] = new(18, Dusk.Top, Silver, Fork, Blade) { Tilt = -16, Markings = Scales(Sky) },
        ["piersprat"] = new(17, Seawater, Honey, Fork, Nub)
        {
            Size = 0.8f,
            Blunt = 0.8f,
            Markings = Stripes(Honey, 4, -2)
        },
        ["deckchairwrasse"] = new(23, Ivory, Teal, Fan, Ridge) { Markings = Bars(Berry, 4, 6.5f) },
        ["garfish"] = new(8, Teal.Mix(Leaf, 0.5f), Pine, Square, Nub) { Tilt = 42, Extras = Bill(Carrot, 24) },
        ["wintercod"] = new(22, Steel, Steel.Right, Square, Twin)
        { Markings = Freckles(Cream, 2), Extras = d => d.Path("M-46 12l3 17l9-12Z", Ivory, 4) },
        ["blossombream"] = new(29, Rose, Berry.Top, Fork, Spines)
        {
            Markings = d => d.Posed(4, -8, 0, 1, _ => d.Radial(5, _ => d.Circle(0, -6, 4, Cream))
                .Circle(0, 0, 3, Honey)),
        },
        ["russetgurnard"] = new(19, Walnut.Mix(Berry, 0.4f), Carrot, Square, Blade)
        {
            Shoulder = -26,
            Tilt = 0,
            Extras = d => d.Stroke("M-32 17l-6 14M-25 19l-3 14M-18 19v14", Carrot, 3)
                .Path("M-16 3q26-4 28 16q-18 6-28-16Z", Teal, 3),
        },
        ["redtapesnapper"] = new(26, Berry, Berry.Right, Fork, Spines)
        {
            Markings = d => d.Rect(2, -30, 8, 60, Cream),
            Extras = d => d.Path("M6-4l-10-8v14ZM6-4l11-8v14Z", Cream, 3).Circle(6, -4, 3.5f, Honey),
        },
        ["flyingfish"] = new(13, Dusk, Seawater, Sickle, Nub)
        {
            Extras = d => d.Path("M-20-4Q-12-42 22-46Q20-14-20-4ZM-20 6Q-8 34 16 36Q10 12-20 6Z", Sky, 3)
                .Stroke("M-18-6L14-38M-17 8L9 30", Teal, 2),
        },
        ["pyjamagoby"] = new(18, Sky, Dusk, Paddle, Twin)
        { Size = 0.88f, Blunt = 1, Shoulder = -26, Tilt = -10, Markings = Stripes(Dusk, 3.5f, -11, -2, 7, 15) },
    };

    /// <summary>
    /// Blunt sets how steep the face is: the sunfish at 1 has a brow 34 * 0.7 = 23.8 high, while
    /// the swordfish at 0 comes to a point. Its bill starts around that point and ends at x -50 -
    /// 32 = -82 before Size and Tilt, which is why long Extras need a check against the icon's
    /// edge. Shoulder moves the deepest part of the body and the back fin with it, so markings
    /// placed by hand may need moving too. The sunfish passes a back fin path of its own, drawn
    /// like the shared ones about the top of the back.
    /// </summary>
    private static Dictionary<string, FinnedFish> Deeps => new()
    {
        ["sunrisedory"] = new(32, Honey, Carrot, Fan, Thorns) { Blunt = 0.2f, Markings = Thumbprint(2, Cream, Berry) },
        ["mittenlumpfish"] = new(32, Teal, Rose, Paddle, Nub)
        {
            Blunt = 1,
            Size = 0.9f,
            Tilt = 0,
            Markings = d => d.Stroke("M-40-18l7-6l7 6l7-6l7 6l7-6l7 6l7-6l7 6", Cream, 3.5f)
                .Rect(16, -20, 8, 40, Cream),
        },
        ["harlequinangelfish"] = new(33, Honey, Plum, Fan, Streamer)
        {
            Blunt = 0.1f,
            Shoulder = -6,
            Tilt = 0,
            Markings = Bars(Plum, 3, 8),
            Extras = d => d.Path("M-12 30Q0 54 30 50Q14 42 14 22Z", Plum, 3),
        },
        ["bluefintuna"] = new(27, Navy, Honey, Crescent, Blade)
        { Blunt = 0.3f, Size = 1.08f, Markings = d => d.Ellipse(-10, 22, 50, 18, Silver) },
        ["oceansunfish"] = new(34, Silver, Steel.Right, Frill, "M0 6Q8-18 22-22Q28-4 24 14Z")
        {
            Blunt = 1,
            Tilt = 0,
            Shoulder = -8,
            Markings = Freckles(Cream, 3),
            Extras = d => d.Path("M-4 32Q2 52 14 56Q20 40 16 22Z", Steel.Right, 3),
        },
        ["swordfish"] = new(16, Dusk, Navy, Crescent, Sail)
        {
            Tilt = 40,
            Blunt = 0,
            Size = 0.92f,
            Extras = Bill(Navy, 32)
        },
        ["readinglampangler"] = new(30, Plum.Right, Plum, Fan, Nub)
        { Blunt = 1, Shoulder = -22, Tilt = 0, Size = 0.95f, Extras = AnglersLamp },
        ["spottedcatshark"] = new(15, Wood.Top, Wood.Right, Sickle, Blade)
        { Size = 1.02f, Shoulder = -22, Markings = Freckles(Walnut.Right, 2.8f) },
        ["comettail"] = new(18, Navy, Honey, Veil, Streamer)
        {
            Size = 0.88f,
            Tilt = -28,
            Markings = d => d.Twinkle(6, -5, 6, Honey).Twinkle(-10, -9, 4, Cream).Twinkle(20, 0, 3, Cream),
        },
        ["frosthalibut"] = new(30, Seawater, Dusk.Top, Square, Ridge)
        {
            Blunt = 0.2f,
            Size = 1.03f,
            Tilt = -20,
            Markings = d => d.Posed(4, -7, 0, 1, _ => d.Radial(6, _ => d.Stroke("M0 0V-12M-3-10L0-7L3-10", Cream, 2))),
        },
        ["pufferfish"] = new(36, Honey.Mix(Wood, 0.5f), Carrot, Paddle, Thorns)
        { Blunt = 1, Tilt = 0, Shoulder = -12, Markings = Freckles(Walnut, 2.4f), Extras = PufferSpines },
    };

    /// <summary>
    /// Size scales the whole fish, its markings and outlines included, so the minnow's half depth
    /// of 13 shows as about 10. The stickleback's red belly is an ellipse reaching down to 26 on a
    /// body that ends at 16; the cut to the outline trims it to a patch. Barbels are always given
    /// as Extras here, as they hang below the mouth, and the carp's teacup is one because it sits
    /// above the head.
    /// </summary>
    private static Dictionary<string, FinnedFish> Pond => new()
    {
        ["pondminnow"] = new(13, Olive.Top, Wood, Fork, Nub)
        {
            Size = 0.78f,
            Tilt = -20,
            Markings = Stripes(Walnut.Right, 4, -1)
        },
        ["cruciancarp"] = new(28, Brass, Walnut, Square, Ridge) { Markings = Scales(Walnut) },
        ["goldfish"] = new(23, Carrot, Carrot.Lighter(0.35f), Veil, Blade) { Blunt = 0.9f, Size = 0.92f, Tilt = 0 },
        ["stickleback"] = new(16, Teal.Right, Steel, Fan, Thorns)
        { Size = 0.85f, Blunt = 0.1f, Markings = d => d.Ellipse(-30, 15, 30, 11, Berry) },
        ["velvettench"] = new(23, Pine, Pine.Right, Paddle, Nub)
        {
            Blunt = 0.8f,
            Markings = Scales(Leaf),
            Extras = Barbels(Pine, 8)
        },
        ["rudd"] = new(24, Honey.Mix(Stone, 0.55f), Berry, Fork, Blade) { Tilt = -14, Blunt = 0.3f },
        ["pumpkinseed"] = new(31, Carrot, Leaf, Square, Spines)
        {
            Size = 0.9f,
            Blunt = 0.9f,
            Markings = Freckles(Seawater, 2.6f)
        },
        ["slipperloach"] = new(11, Wood.Top, Walnut, Paddle, Nub)
        { Tilt = -26, Blunt = 1, Size = 1.08f, Markings = Bars(Walnut.Right, 5, 5), Extras = Barbels(Walnut, 11) },
        ["calicokoi"] = new(21, Ivory, Rose, Fan, Ridge)
        {
            Tilt = 30,
            Size = 1.08f,
            Markings = Patches(Carrot, Ink),
            Extras = Barbels(Wood, 12)
        },
        ["velvetfantail"] = new(26, Plum, Berry.Mix(Plum, 0.5f), Veil, Sail)
        {
            Blunt = 1,
            Tilt = -6,
            Markings = Scales(Plum.Top)
        },
        ["iciclesmelt"] = new(11, Sky, Seawater, Fork, Spines)
        {
            Tilt = 48,
            Blunt = 0,
            Markings = Stripes(Cream, 3, -2)
        },
        ["teatimecarp"] = new(28, Ivory, Dusk, Paddle, Ridge)
        {
            Tilt = 0,
            Blunt = 0.8f,
            Markings = Scales(Dusk),
            Extras = d => d.Path("M-40-42h22q0 16-11 16t-11-16Z", Berry, 3).Ring(-14, -36, 5, 4, Berry, 3),
        },
        ["moonkoi"] = new(22, Dusk, Sky, Veil, Ridge)
        {
            Size = 0.92f,
            Tilt = 24,
            Markings = d => d.Path("M4-16A11 11 0 1 0 15 1A10 10 0 0 1 4-16Z", Honey)
                .Specks(Cream, 1.6f, -14, -12, 23, -3),
            Extras = Barbels(Sky, 14),
        },
    };

    /// <summary>
    /// Several fish join patterns with +, which runs them from left to right. The brown trout's two
    /// sets of freckles fall on the same points, so the berry dots of 2.2 must follow the cream
    /// ones of 3.6 to leave pale rings; reversed, the cream would hide them. The char's freckles
    /// come last for the same reason, over its two broad stripes. The last argument of Bars ends
    /// them early: the perch's stop at 6 on a body 25 deep below the middle line, leaving the belly
    /// plain.
    /// </summary>
    private static Dictionary<string, FinnedFish> River => new()
    {
        ["dace"] = new(15, Stone.Top, Olive, Fork, Blade)
        {
            Size = 0.92f,
            Blunt = 0.2f,
            Tilt = 0,
            Markings = Stripes(Teal, 2, -1)
        },
        ["stripedperch"] = new(25, Leaf, Carrot, Square, Spines)
        {
            Shoulder = -18,
            Markings = Bars(Pine.Right, 4, 5.5f, 6)
        },
        ["gudgeon"] = new(14, Stone.Mix(Wood, 0.4f), Stone.Right, Fork, Blade)
        { Size = 0.82f, Shoulder = -24, Markings = Bars(Plum, 5, 5, -1), Extras = Barbels(Walnut, 9) },
        ["browntrout"] = new(20, Wood, Walnut, Square, Nub)
        {
            Markings = Freckles(Cream, 3.6f)
            + Freckles(Berry, 2.2f)
        },
        ["bullhead"] = new(25, Walnut, Wood, Paddle, Twin)
        { Size = 0.88f, Blunt = 1, Shoulder = -30, Tilt = 0, Markings = Patches(Walnut.Right, Wood) },
        ["grayling"] = new(17, Steel, Plum, Fork, Sail) { Markings = Stripes(Plum.Top, 1.8f, -8, -2, 4) },
        ["cherrybarb"] = new(20, Berry, Rose, Fork, Blade)
        {
            Size = 0.78f,
            Tilt = -22,
            Markings = Stripes(Berry.Darker(0.5f), 5, -2)
        },
        ["chub"] = new(22, Olive, Rose.Right, Fan, Nub) { Blunt = 1, Tilt = -10, Markings = Scales(Ivory) },
        ["rainbowtrout"] = new(20, Leaf.Top, Teal, Square, Blade)
        {
            Tilt = 26,
            Markings = Stripes(Berry.Top, 5, -9) + Stripes(Honey, 4.5f, -4) + Stripes(Teal, 4.5f, 1)
                + Stripes(Plum.Top, 4, 6),
        },
        ["maplesalmon"] = new(23, Berry.Mix(Carrot, 0.5f), Olive, Square, Twin)
        {
            Tilt = 36,
            Size = 1.1f,
            Blunt = 0.1f,
            Markings = d => d.Ellipse(-44, 0, 22, 32, Olive).Path(StarPath(6, -6, 10, 5), Honey, 2),
        },
        ["pike"] = new(14, Pine, Walnut, Fork, "M14 6Q22-10 34-6L34 12Z")
        {
            Size = 1.05f,
            Blunt = 0,
            Tilt = -24,
            Shoulder = -6,
            Markings = Freckles(Honey.Top, 2.3f),
            Extras = d => d.Stroke("M-48 4l3 3l3-2l3 3l3-2", Cream, 1.6f),
        },
        ["whiskeredcatfish"] = new(20, Plum.Mix(Stone, 0.5f), Plum.Right, Paddle, Nub)
        {
            Blunt = 1,
            Shoulder = -28,
            Tilt = 0,
            Extras = Barbels(Plum.Right, 28) + (d => d.Stroke("M-46-3q-14-14-2-28", Plum.Right, 2.4f)),
        },
        ["fireflydarter"] = new(14, Pine.Darker(0.4f), Honey, Paddle, Twin)
        {
            Size = 0.88f,
            Markings = d => d.Circle(28, 0, 15, Honey).Specks(Honey, 2, -10, -5, 2, -4),
            Extras = d => d.Twinkle(44, -28, 7, Honey),
        },
        ["oldsturgeon"] = new(16, Stone.Right, Steel.Right, Sickle, Thorns)
        {
            Blunt = 0,
            Tilt = -20,
            Markings = d => d.Times(5, i => d.Twinkle(-13 + i * 10, -3, 4, Cream)),
            Extras = Bill(Stone.Right, 8) + Barbels(Ivory, 14),
        },
        ["daybreakchar"] = new(21, Plum, Rose, Fork, Blade)
        { Tilt = -18, Markings = Stripes(Rose, 8, 3) + Stripes(Honey, 10, 14) + Freckles(Cream, 1.5f) },
    };

    /// <summary>
    /// Fitted by hand to the one fish that uses it, with a half depth of 30 and a shoulder at -22:
    /// the stalk starts at y -28, just inside the back. The shade follows the bulb and covers its
    /// top, and the teeth follow the dark mouth so that they show against it.
    /// </summary>
    private static void AnglersLamp(Drawing d) => d
        .Stroke("M-16-28Q-18-62-44-52", Plum, 3).Circle(-46, -36, 6, Honey).Path("M-52-52h11l6 13h-23Z", Teal, 3)
        .Path("M-49 8Q-36 22-26 14Q-38 14-49 8Z", Ink, 3).Path("M-46 10l3 6l2-4l4 6l2-5Z", Cream);

    /// <summary>
    /// Eleven spines stand 22 degrees apart, from 135 to 135 + 10 * 22 = 355, which leaves an arc
    /// of 140 degrees bare. They turn about -13, 0, close to the fish's shoulder at -12. Their feet
    /// are 35 from there, just within the half depth of 36, and their tips 45, so a change to the
    /// fish's Height or Shoulder means changing these numbers.
    /// </summary>
    private static void PufferSpines(Drawing d) => d.Posed(-13, 0, 0, 1, _ =>
        d.Times(11, i => d.Tilted(135 + i * 22, _ => d.Path("M-3-35L0-45L3-35Z", Carrot, 2))));
}
