/// <summary>Marks an object whose children stand in a row. The placing itself is a <see cref="RowLayout"/>'s.</summary>
public class RvAutoLayout_Hor : Component;
