/// <summary>The game as an engine runs it.</summary>
/// <param name="developerScene">A developer's scene to open in place of the village.</param>
public sealed class PemkoGame(string? developerScene = null) : IGame
{
    public void Start()
    {
        var reader = GameContent.Load();
        Glyphs.RegisterInline();
        Scenes.Define(BaseGame.UISceneName, GameUIScene.Build);
        Stage.Spawn(developerScene == null ? BootScene.Build(reader) : DeveloperScenes.Build(developerScene));
    }
}
