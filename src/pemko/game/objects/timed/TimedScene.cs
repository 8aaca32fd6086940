/// <summary>A timed object that brings a whole subscene into the location.</summary>
public sealed class TimedScene : TimedObject
{
    /// <summary>A scene whose root is a <see cref="SubsceneData"/>.</summary>
    public required string sceneName;

    /// <summary>Takes the scene's name from the object, as <see cref="ChangeName"/> does the reverse.</summary>
    public void Reset() => sceneName = Entity.Name;

    public void ChangeName() => Entity.Name = sceneName;

    public override Steps _Active()
    {
        // The sandbox runs locations without the game around them.
        if (BaseGame.instance.IsAlive())
            yield return Wait.For(BaseGame.instance._LoadScene(sceneName, true));
        yield return Wait.For(base._Active());
    }

    public override Steps _Inactive()
    {
        yield return Wait.For(BaseGame._UnloadScene(sceneName));
        yield return Wait.For(base._Inactive());
    }
}
