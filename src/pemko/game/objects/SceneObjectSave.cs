/// <summary>The base of what a scene object stores in its location's record.</summary>
public class SceneObjectSave;
