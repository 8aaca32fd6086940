/*
 * Tests the neighbours themselves, then the data behind the pen and bonsai quests, and last the
 * conditions and furniture locks of progression. The quest checks compare constants of PenQuest
 * and BonsaiQuest, some of them indexes, with the lists they point into, so reordering such a list
 * can show up here. A failure goes into the report and the run continues, except that the bonsai
 * check stops when there is no tree to examine.
 */
namespace Tool;

/// <summary>The cast, the two quests and the rules of progression are as the code expects them.</summary>
public sealed class NeighboursCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        var npcs = ActivityData.Instance.npcs;
        report.Count("neighbours", npcs.Length);
        report.RequireDistinct(npcs.Select(npc => npc.charName.EN), "neighbours");
        foreach (var npc in npcs)
        {
            report.Require(
                Assets.FindSprite("Profile Pics/" + npc.charName.EN) != null, $"{npc.character} has no portrait.");
            foreach (var condition in npc.conditions)
                report.Require(
                    condition.emotion == NPCCondition.Emotion.Neutral || condition.defaultExpireTime > 0,
                    $"{npc.character}'s {condition.conditionName} has a mood but no minutes for it to last.");
        }
        CheckPen(report);
        CheckBonsai(report);
        // Each condition starts with an empty set, since the ids met on the way from one say
        // nothing about the next.
        foreach (var complex in ProgressionTool.Instance.complexConditions)
            report.Require(!Reaches(complex, complex, []), $"The condition {complex.conditionName} depends on itself.");
        report.RequireDistinct(ProgressionTool.Instance.sets.SelectMany(set => set.furniture), "pieces in sets");
        var designs = FurnitureContent.Designs(GameContent.Reader).ToArray();
        foreach (var gate in ProgressionTool.Instance.furnProgressionLock)
        {
            report.Require(gate.unlockedCondition.Any(group => group.ranges.IsSafe()), $"{gate.lockName} never opens.");
            var locked = gate.GetFurnitureAffected;
            // The pieces of a design must be locked together or not at all. If a design holds
            // pieces 4, 5 and 6 and the gate locks just 4, then 5 and 6 are each reported.
            foreach (var design in designs.Where(design => design.Any(locked.Contains)))
                foreach (var left in design.Where(id => !locked.Contains(id)))
                    report.Problems.Add(
                        $"{gate.lockName} locks a design but not its {GameData.Instance.furnitures[left].name.EN}.");
        }
    }

    private static void CheckPen(ContentReport report)
    {
        var vuriz = CharEnum.Vuriz.GetNPC()!;
        // The trigger must name Vuriz as well as the condition; the same condition under another
        // character does not count.
        report.Require(
            vuriz.activities.SelectMany(activity => activity.fulfillConditions)
                .Any(trigger => trigger is { character: CharEnum.Vuriz, condition: PenQuest.ReplacedCondition }),
            "None of Vuriz's activities replaces a stolen pen.");
        // The look is an index into the default bubbles. One outside the list gives null, and
        // fails like a bubble of the wrong type.
        report.Require(
            GameData.Instance.defaultBubbles.ElementAtOrDefault(PenQuest.StealBubbleLook) is Bubbles.Steal,
            $"Default bubble {PenQuest.StealBubbleLook} must be the one for stealing.");
        // This goes by the default save, so it concerns the furniture that the hall starts with. A
        // missing room or save fails the pattern and is reported instead of throwing.
        report.Require(
            SLocation.TownHall.GetSublocation() is BaseRoomLocation { DefaultSave: { } hall }
                && hall.furniturePlacements.Exists(placement =>
                    placement.reference.GetFurnitureRef()
                        is PenQuest { penSprites.Length: > 0, holderSprites.Length: > 0 }),
            "The town hall needs Vuriz's pen, with its pictures.");
    }

    private static void CheckBonsai(ContentReport report)
    {
        // A missing condition gives null, and null compared with zero is false, so absence and a
        // zero duration fail alike.
        report.Require(
            CharEnum.Moca.GetNPC()!.conditions.ElementAtOrDefault(BonsaiQuest.DeadlineCondition)?.defaultExpireTime > 0,
            "Moca's bonsai needs a deadline that lasts.");
        if (report.Scene(SLocation.MocasHouse).sceneObjects.OfType<BonsaiQuest>().FirstOrDefault() is not { } tree)
        {
            report.Problems.Add("Moca's house has no bonsai.");
            return;
        }
        Sprite[][] mending =
            [tree.potGlueStates, tree.trunkGlueStates, tree.foliageGlueStates, tree.foliageFGlueStates];
        Sprite[][] growing = [tree.trunkSprites, tree.foliageSprites, tree.foliageFSprites];
        // The strict comparison ensures a picture at index MendedLevel: a level of 3 would need
        // four pictures. The pot's list also sets the least length for the other mended parts,
        // while the growing parts need exactly GrowthSteps pictures.
        report.Require(
            mending.All(looks => looks.Length > BonsaiQuest.MendedLevel && looks.Length >= tree.potGlueStates.Length)
                && growing.All(looks => looks.Length == BonsaiQuest.GrowthSteps),
            "Moca's bonsai lacks a picture for some step.");
    }

    /// <summary>
    /// Searches depth first for a way back to the target. If A needs B and B needs A, the call for
    /// A looks up B, finds A behind it and returns true. The seen set ends loops that leave the
    /// target out; those are found when one of their own members is the start. An index outside the
    /// list gives null and is passed over.
    /// </summary>
    private static bool Reaches(
        ProgressionTool.ComplexCondition from, ProgressionTool.ComplexCondition target, HashSet<int> seen) =>
        from.groups.SelectMany(group => group.ranges)
            .Where(condition => condition.conditionType == Condition.ConditionType.Complex && seen.Add(condition.value))
            .Select(condition => ProgressionTool.Instance.complexConditions.ElementAtOrDefault(condition.value))
            .Any(next => next == target || (next != null && Reaches(next, target, seen)));
}
