/*
 * Reports the sprites, sounds and files left over once everything that was asked for, or that the
 * data refers to, has been taken away. The answer depends on order: what another check or a
 * template would load has to be loaded before the leftovers are read.
 */
namespace Tool;

/// <summary>
/// Finds the files that nothing asks for. It runs last, when the other checks have done their asking.
/// </summary>
public sealed class UnusedContentCheck : IContentCheck
{
    /// <summary>The window and the packages show it, not the game.</summary>
    private const string AppIcon = "ui/app-icon";

    public void Run(ContentReport report)
    {
        var ui = UIController.Instance;
        ITemplate<Component>[] templates =
        [
            GameData.Instance.poof, DialogueUI.Instance.bubbleTemplate,
            ui.uiSceneButtonTemplate, ui.cropTimerTemplate, ui.relicDisplayTemplate,
            ui.phone.Entity.GetAll<RerazivApp>()[0].rerazivMenu.optionTemplate,
            ui.phone.Entity.GetAll<GachaApp>()[0].gachaMenu.optionTemplate,
            .. GameData.Instance.furnitures.Select(piece => piece.furnitureTemplate!),
        ];
        // The value is dropped. Reading Prototype is what counts, so that pictures used by these
        // templates alone are asked for before UnusedSprites is read.
        foreach (var template in templates)
            _ = template.Prototype;
        report.Count("sprites", Assets.SpriteNames.Count());

        foreach (var sprite in Assets.UnusedSprites.Except([AppIcon]).Order())
            report.Problems.Add($"Nothing shows the sprite {sprite}.");
        // Sounds are matched by name against the clips in the data. An entry without a clip gives
        // null, which matches no name.
        var played = AudioData.Instance.sfx.Select(effect => effect.clip)
            .Concat(AudioData.Instance.tunes.Values.Select(tune => tune.clip));
        foreach (var sound in Assets.Sounds.Names.Except(played.Select(clip => clip?.Name)))
            report.Problems.Add($"Nothing plays the sound {sound}.");
        foreach (var file in GameContent.Reader.UnreadFiles.Where(file => !file.StartsWith("languages/")))
            report.Problems.Add($"Nothing reads {file}.");
    }
}
