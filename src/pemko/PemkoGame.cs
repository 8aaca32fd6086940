/// <summary>The game as an engine runs it.</summary>
/// <param name="developerScene">A developer's scene to open in place of the village.</param>
public sealed class PemkoGame(string? developerScene = null) : IGame
{
    private LoadingScreenChoice? firstScreen;

    public Color Prepare()
    {
        if (developerScene == null)
            firstScreen = BootScene.ChooseFirstScreen(GameContent.NewReader());
        return firstScreen?.Palette.backgroundColor ?? Color.Black;
    }

    public void Load() => GameContent.Load();

    public void Start()
    {
        Glyphs.RegisterInline();
        Scenes.Define(BaseGame.UISceneName, GameUIScene.Build);
        Stage.Spawn(developerScene == null
            ? BootScene.Build(GameContent.Reader, firstScreen)
            : DeveloperScenes.Build(developerScene));
    }
}
