/*
 * Holds one shared instance of each character, created when the class is first used. Pictures
 * either name a figure directly or go through the full list, as CastSprites does to draw every
 * pose. A figure's name becomes part of its file paths there, so no two may share one.
 */
namespace Art;

/// <summary>
/// Everyone in the village, for any picture that wants them: <c>Cast.Pemko.Draw(drawing, "wave")</c>.
/// </summary>
public static class Cast
{
    public static readonly Figure Pemko = new PemkoFigure();
    public static readonly Figure Rira = new RiraFigure();
    public static readonly Figure Chi = new ChiFigure();
    public static readonly Figure Momo = new MomoFigure();
    public static readonly Figure Pipi = new PipiFigure();
    public static readonly Figure Elfie = new ElfieFigure();
    public static readonly Figure Tofu = new TofuFigure();
    public static readonly Figure Vuriz = new VurizFigure();
    public static readonly Figure Bobo = new BoboFigure();
    public static readonly Figure Rosemary = new RosemaryFigure();
    public static readonly Figure Moca = new MocaFigure();
    public static readonly Figure Draper = new DraperFigure();
    public static readonly Figure Olson = new OlsonFigure();
    public static readonly Figure Dawn = new DawnFigure();
    public static readonly Figure Sly = new SlyFigure();
    public static readonly Figure Mayor = new MayorFigure();

    /// <summary>
    /// Static fields are set in the order of the text, so this list must stay below the figures or
    /// it would hold nulls. A new figure must be added here too to get its frames.
    /// </summary>
    public static readonly IReadOnlyList<Figure> All =
        [Pemko, Rira, Chi, Momo, Pipi, Elfie, Tofu, Vuriz, Bobo, Rosemary, Moca, Draper, Olson, Dawn, Sly, Mayor];
}
