/// <summary>Marks the object under which levels are laid out by hand.</summary>
public class LevelFactory : Component;
