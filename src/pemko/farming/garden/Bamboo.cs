/// <summary>A plant whose outer stalks lean outwards, and whose inner ones are left out in a pot.</summary>
public sealed class Bamboo : Plant
{
    public Sprite[] leftStalks = [];
    public Sprite[] rightStalks = [];
    public Sprite[] middleStalks = [];

    public override string TemplatePath => "Plant";

    public override void OnPlace(GridPointer pointer)
    {
        base.OnPlace(pointer);
        // The base call lays out the stalks first, because the outer two are found by where they
        // stand.
        HideMiddleStalk(pointer.GetGroup(attachedRoomLocation) is SoilGridGroup);
    }

    public override void RandomizePoints(float potRadius)
    {
        base.RandomizePoints(potRadius);
        // The left end is tested first below, so a single stalk gets a left sprite.
        var (left, right) = (Stalks.MinBy(Across), Stalks.MaxBy(Across));
        foreach (var stalk in Stalks)
            stalk.SR.Sprite = (stalk == left ? leftStalks : stalk == right ? rightStalks : middleStalks).RandomValue();
    }

    public void HideMiddleStalk(bool hide)
    {
        // The reversed search takes the last of equal stalks, so when all stand at the same X the
        // first and the last still count as two ends.
        var (left, right) = (Stalks.MinBy(Across), Enumerable.Reverse(Stalks).MaxBy(Across));
        // White also brings back stalks that were hidden in an earlier place.
        foreach (var stalk in Stalks)
            stalk.SR.Color = hide && stalk != left && stalk != right ? Color.Clear : Color.White;
    }

    private static float Across(Stalk stalk) => stalk.Entity.LocalPosition.X;
}
