/// <summary>Marks an activity that stays in the room while it is being decorated.</summary>
public class EditHouseActivity : GenericActivityBehaviour;
