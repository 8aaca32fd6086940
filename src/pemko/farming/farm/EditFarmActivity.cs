/// <summary>An activity that stays in the scene when decorating begins on the farm.</summary>
public class EditFarmActivity : GenericActivityBehaviour;
