/// <summary>The home of definitions that all widgets share; there are none at present.</summary>
public class UIDefine;
