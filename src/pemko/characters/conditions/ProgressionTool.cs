/// <summary>What stays out of the shops until when, and the named conditions and sets that others refer to.</summary>
public sealed class ProgressionTool : TrelvinDataAsset<ProgressionTool>
{
    /// <summary>The first that covers a piece decides alone.</summary>
    public FurnProgressionLock[] furnProgressionLock = [];
    public ComplexCondition[] complexConditions = [];

    /// <summary>Asked only about the pieces that no progression lock covers.</summary>
    public FurnCValueLock[] furnValueLocks = [];
    public FurnitureSet[] sets = [];

    public static bool Locked(int furnitureID)
    {
        foreach (var gate in Instance.furnProgressionLock)
            if (gate.Covers(furnitureID))
                return !Array.Exists(gate.unlockedCondition, static group => group.Check());
        foreach (var gate in Instance.furnValueLocks)
            foreach (var range in gate.ranges)
                if (range.unlockedFurn.Contains(furnitureID))
                    return gate.cValue.GetValue() < range.minValue;
        return false;
    }

    /// <summary>Furniture that is locked until one of some groups of conditions holds.</summary>
    public sealed class FurnProgressionLock
    {
        public string lockName = "";

        [NameOf(Tables.Furniture)]
        public int[] manualSelection = [];
        public FurnitureConditionGroup[] FurnitureAffected = [];
        public ConditionGroup[] unlockedCondition = [];

        public List<int> GetFurnitureAffected =>
            [.. Enumerable.Range(0, GameData.Instance.furnitures.Length).Where(Covers)];

        public static IEnumerable<(string Label, int Value)> GetFurn() => GameData.Instance.GetFurniture();

        public bool Covers(int furnitureID) =>
            GameData.Instance.furnitures.ElementAtOrDefault(furnitureID) is { internalItem: false } entry
            && (manualSelection.Contains(furnitureID) || FurnitureAffected.Any(group => group.Check(entry)));
    }

    /// <summary>Holds when enough of its groups do; never with none.</summary>
    public sealed class ComplexCondition
    {
        public required string conditionName;
        public CheckType checkType;
        public int value;
        public ConditionGroup[] groups = [];

        public enum CheckType { Or, AtLeast }

        public int CheckValue => checkType == CheckType.Or ? 1 : value;

        public bool Check()
        {
            var held = 0;
            foreach (var group in groups)
                if (group.Check() && ++held >= CheckValue)
                    return true;
            return false;
        }
    }

    /// <summary>Furniture that is unlocked step by step as a number grows.</summary>
    public sealed class FurnCValueLock
    {
        public required CValue cValue;
        public Range[] ranges = [];

        /// <summary>One step.</summary>
        public sealed class Range
        {
            public int minValue;

            [NameOf(Tables.Furniture)]
            public int[] unlockedFurn = [];

            public static IEnumerable<(string Label, int Value)> GetFurn() => GameData.Instance.GetFurniture();
        }
    }

    /// <summary>Furniture that belongs together, and whose collecting a condition can follow.</summary>
    public sealed class FurnitureSet
    {
        public required string setName;

        [NameOf(Tables.Furniture)]
        public int[] furniture = [];

        public int FurnitureBought() =>
            furniture.Count(static id => PemkoSave.Get.uniqueFurnitureBought?.Contains(id) == true);

        /// <summary>The pieces that no other set has claimed.</summary>
        public IEnumerable<(string Label, int Value)> GetFurn() => GameData.Instance.GetFurniture()
            .Where(piece => !Instance.sets.Any(set => set != this && set.furniture.Contains(piece.Value)));
    }
}
