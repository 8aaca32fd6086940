/*
 * Looks up Engine.Current at each read, so these names move to a new engine as soon as one is
 * constructed, while an object kept from an earlier read still belongs to its old engine. An
 * engine must exist before any is read.
 */
namespace Host;

/// <summary>The parts of the running engine under short names, meant for <c>using static</c>.</summary>
public static class Ambient
{
    public static FrameClock Time => Engine.Current.Time;
    public static RoutineScheduler Routines => Engine.Current.Routines;
    public static GameStage Stage => Engine.Current.Stage;
    public static UserInterface UI => Engine.Current.Stage.UI;
    public static SceneLoader Scenes => Engine.Current.Scenes;
    public static InputState Input => Engine.Current.Input;
    public static GameScreen Screen => Engine.Current.Screen;
    public static RandomSource Rng => Engine.Current.Rng;
    public static Mixer Audio => Engine.Current.Audio;
    public static AssetLibrary Assets => Engine.Current.Assets;
    public static Outside Platform => Engine.Current.Platform;
}
