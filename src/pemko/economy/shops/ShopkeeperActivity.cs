/// <summary>Minding the shop. It takes its hours, its place and its tiles from the neighbour who does it.</summary>
public class ShopkeeperActivity : GenericActivityBehaviour
{
    /// <summary>Its own hours apply too, within the shop's.</summary>
    public bool useSecondaryTiming;

    /// <summary>It stands on its own tiles rather than behind the counter.</summary>
    public bool dontUseShopGrids;

    public override TimeRange[] Timings => useSecondaryTiming ? timings : Keeper.shopTime;

    public override bool HideTimings => !useSecondaryTiming;

    public override SLocation[] viableLocations => [Keeper.home];

    public override AbsoluteLocation[] ViableGrids =>
        dontUseShopGrids ? grids : Keeper.shopkeeperGrids.ToAbsoluteLocations(Keeper.home);

    public override bool UsesLocations => false;

    public override bool ShowSpGrids => base.ShowSpGrids && dontUseShopGrids;

    private NPC Keeper => character.GetNPC()!;

    public override bool CheckTiming() => Keeper.shopTime.Check() && (!useSecondaryTiming || base.CheckTiming());
}
