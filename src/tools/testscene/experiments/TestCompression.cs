/// <summary>A place for trying compression out. It does nothing.</summary>
public class TestCompression : Component;
