/// <summary>Chooses which of the sandbox's snapshots is kept or loaded. The last entry stands for a new one.</summary>
public sealed class SnapshotPicker : Component
{
    public required TestScene sandbox;
    public required Dropdown list;

    private List<TestRoomSave> Snapshots => sandbox.testSave.roomSaves;

    public void Keep()
    {
        if (list.Value == Snapshots.Count)
            Snapshots.Add(new TestRoomSave());
        Snapshots[list.Value].Save();
    }

    public void Load() => Snapshots.ElementAtOrDefault(list.Value)?.Load();

    protected override void OnUpdate()
    {
        if (list.Options.Count != Snapshots.Count + 1)
            list.SetOptions([.. Snapshots.Select((_, i) => new DropdownOption($"Room {i + 1}")), "New room"]);
    }
}
