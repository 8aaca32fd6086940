/// <summary>Swaps the whole animation of a flipbook, by number or by name.</summary>
public sealed class SimpleAnimState : Component
{
    public AnimState[] states = [];
    public required SimpleAnim anim;

    /// <summary>A flipbook that has stopped stays stopped.</summary>
    public void SwitchState(int num)
    {
        if (num < 0 || num >= states.Length)
            return;
        (anim.timer, anim.anim) = (0, states[num].anim);
        (anim as SimpleAnimOriented)?.flippedAnim = states[num].flippedAnim;
    }

    public void SwitchState(string name) => SwitchState(Array.FindIndex(states, state => state.stateName == name));

    public void UseFrames()
    {
        foreach (var state in states)
            state.UseFrames();
    }
}
