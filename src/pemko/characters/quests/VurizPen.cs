/// <summary>A pen of Vuriz's that Pemko can try to take. It only counts the attempts.</summary>
public sealed class VurizPen : Furniture<SubGridGroup, PenSave>, Bubbles.Steal.IStealable
{
    private const int DaysOfInnocence = 4;
    private const int DaysBetweenThefts = 1;

    public bool stolen;

    public override string TemplatePath => nameof(Furniture);

    public bool Stealable =>
        PemkoSave.Get.DaysPlayed > DaysOfInnocence
        && (int)TrelvinTime.Now.ToOADate() - (save?.lastStolenOA ?? 0) > DaysBetweenThefts;

    public void StealAction()
    {
        (save ??= new PenSave()).stolen++;
        SaveFurnitureData();
        PemkoSave.Save();
    }
}
