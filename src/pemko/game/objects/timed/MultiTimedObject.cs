/// <summary>A timed object that shows one of several variants. Its own object only holds them and stays on.</summary>
public sealed class MultiTimedObject : TimedObject
{
    public Entity[] multiObjects = [];

    public override Steps _Active()
    {
        ShowOnly(Rng.Range(0, multiObjects.Length));
        yield return Wait.For(_SwitchLinks(true));
    }

    public override Steps _Inactive()
    {
        yield return Wait.For(_SwitchLinks(false));
        ShowOnly(-1);
    }

    private void ShowOnly(int chosen)
    {
        for (var i = 0; i < multiObjects.Length; i++)
            multiObjects[i].Active = i == chosen;
    }
}
