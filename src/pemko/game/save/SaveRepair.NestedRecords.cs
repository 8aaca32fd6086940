public sealed partial class SaveRepair
{
    /// <summary>Judges the records that scene objects and pieces keep as texts of their own.</summary>
    private static class NestedRecords
    {
        /// <summary>
        /// Whose text it is shows only once its scene is built. No two kinds share a key, so a sound text of one kind
        /// reads as a sound, blank record of every other.
        /// </summary>
        public static bool FitsASceneObject(string text) =>
            Reads<TimedObjectSave>(text, timed => IsDate(timed.timeSavedOA))
            && Reads<WaterSave>(text, water => water.FishTime.All(IsDate))
            && Reads<ShopManagerSave>(text, shop => IsDate(shop.lastRolledOA) && shop.rolledSaves.All(IsGoods))
            && Reads<BountyBoardSave>(text, board => IsDate(board.rollDate) && board.bountySaves.All(IsBounty));

        /// <summary>
        /// The text must first read as a FurnitureSave with a valid date, and is then read again as
        /// the record of the piece's own type. A Crop's text, for example, must pass as
        /// FurnitureSave and as CropSave. The first matching arm decides alone, so a piece that is
        /// an ILamp is judged only as a lamp. A piece of no listed type needs only the first check.
        /// </summary>
        public static bool Fits(FurnitureObject piece, string text) =>
            Reads<FurnitureSave>(text, record => IsDate(record.placedOA)) && piece switch
            {
                ILamp => Reads<LampSave>(text, lamp => Enum.IsDefined(lamp.lampToggle)),
                Crop => Reads<CropSave>(text, crop => crop.blessings.All(IsBlessing)),
                Bonsai tree => Reads<BonsaiSave>(text, bonsai => IsIn(bonsai.bonsaiStyle, tree.bonsaiStyles)),
                VurizPen => Reads<PenSave>(text, pen => IsDate(pen.lastStolenOA) && IsCount(pen.stolen)),
                ItemDisplay => Reads<ItemDisplaySave>(text, display =>
                    display.itemID == ItemDisplay.NoItem || Item.Find(display.itemID) != null),
                MusicPlayer => Reads<MusicPlayer.MusicPlayerSave>(text, player =>
                    player.musicID <= MusicPlayer.NoTape || Item.Find(player.musicID) is Mixtape),
                Gachapon => Reads<GachaponSave>(text, machine =>
                    IsDate(machine.lastRolledDay) && machine.balls.All(ball => IsInTheWorld(ball.position))),
                _ => true,
            };

        /// <summary>
        /// An empty entry in the list makes the whole text unfit, as does a quantity that IsCount
        /// refuses.
        /// </summary>
        private static bool IsGoods(ShopObjectSave? goods) => goods != null && IsCount(goods.quantity);

        /// <summary>
        /// The None fish is accepted without a lookup, while any other ID must belong to an item
        /// that Item.Find knows.
        /// </summary>
        private static bool IsBounty(BountyBoardSave.BountySave? bounty) =>
            bounty != null && (bounty.fishID == BountyBoardSave.BountySave.None || Item.Find(bounty.fishID) != null);

        private static bool IsBlessing(RelicBlessing blessing) => blessing.relicReference.GetFurnitureRef() is IRelic;

        /// <summary>
        /// Turns a failed read into a plain false, so that callers can chain checks with &amp;&amp;
        /// and stop at the first that fails.
        /// </summary>
        private static bool Reads<T>(string text, Func<T, bool> isSound) where T : class
        {
            try
            {
                // A text that reads as null passes without isSound being called, so the checks
                // handed in may rely on having a record.
                return Json.Read<T>(text) is not { } record || isSound(record);
            }
            catch (UnreadableJsonException)
            {
                return false;
            }
        }
    }
}
