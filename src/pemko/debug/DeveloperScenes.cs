/// <summary>The scenes that the command line can open in place of the village. None of them writes the save.</summary>
public static class DeveloperScenes
{
    public static Entity Build(string name)
    {
        TrelvinSave.readOnly = true;
        return name switch
        {
            "inspector" => DebuggerView.Build().Entity,
            "sandbox" => TestSceneView.Build().Entity,
            "tiling" => TilemapTestView.Build(),
            _ => throw new ArgumentException($"There is no developer's scene named \"{name}\".", nameof(name)),
        };
    }
}
