/// <summary>
/// Moca's bonsai: broken, mended step by step, and then growing; or dead, if the mending came too late.
/// </summary>
public sealed class BonsaiQuest : SceneTileObject
{
    /// <summary>Moca's condition whose level counts the repairs. Each shows once it has expired.</summary>
    public const int RepairCondition = 0;

    /// <summary>Moca's condition upon whose expiry an unmended tree is dead.</summary>
    public const int DeadlineCondition = 2;

    public const int MendedLevel = 3;
    public const int GrowthSteps = 5;

    private const float DaysPerGrowthStep = 15;

    public SpriteRenderer potPiece = null!;
    public SpriteRenderer trunk = null!;
    public SpriteRenderer foliage = null!;
    public SpriteRenderer foliageF = null!;
    public SpriteRenderer deadBonsai = null!;

    // By the number of repairs.
    public Sprite[] potGlueStates = [];
    public Sprite[] trunkGlueStates = [];
    public Sprite[] foliageGlueStates = [];
    public Sprite[] foliageFGlueStates = [];
    public Sprite[] potPieces = [];

    // By growth step.
    public Sprite[] trunkSprites = [];
    public Sprite[] foliageSprites = [];
    public Sprite[] foliageFSprites = [];

    public override void Init(SceneData sceneData, int i)
    {
        base.Init(sceneData, i);
        var conditions = CharEnum.Moca.GetNPC()!.conditions;
        var repairs = conditions[RepairCondition];
        var dead = conditions[DeadlineCondition].State == NPCCondition.ConditionState.Expired
            && repairs.Level < MendedLevel;
        deadBonsai.Enabled = dead;
        potPiece.Enabled = trunk.Enabled = foliage.Enabled = foliageF.Enabled = !dead;
        if (dead)
            return;
        if (repairs.ReadyLevel < potGlueStates.Length)
            ShowRepair(repairs.ReadyLevel);
        else
            ShowGrowth(repairs.Save!.DateFulfilled);
    }

    private void ShowRepair(int level)
    {
        (potPiece.Sprite, trunk.Sprite) = (potGlueStates[level], trunkGlueStates[level]);
        (foliage.Sprite, foliageF.Sprite) = (foliageGlueStates[level], foliageFGlueStates[level]);
    }

    private void ShowGrowth(DateTime since)
    {
        var days = (float)(TrelvinTime.Now - since).TotalDays;
        var step = Math.Clamp(Maths.FloorToInt(days / DaysPerGrowthStep), 0, GrowthSteps - 1);
        (potPiece.Sprite, trunk.Sprite) = (potGlueStates[MendedLevel], trunkSprites[step]);
        (foliage.Sprite, foliageF.Sprite) = (foliageSprites[step], foliageFSprites[step]);
    }
}
