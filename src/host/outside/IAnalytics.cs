namespace Host;

/// <summary>Takes note of milestones that the player passes.</summary>
public interface IAnalytics
{
    void Send(string name, params (string Key, object Value)[] values);
}
