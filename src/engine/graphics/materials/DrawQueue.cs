namespace Rollhome.Engine;

/// <summary>When a material is drawn: lower queues first. Any number between these will do too.</summary>
public static class DrawQueue
{
    /// <summary>The ground and other large surfaces. This queue and lower ones go front to back, the rest back to front.</summary>
    public const int Opaque = 2000;

    /// <summary>Flat things that lie on the ground.</summary>
    public const int Decal = 2200;

    public const int Shadow = 2300;

    /// <summary>Things that stand on the ground. They may be blended, so what lies under them must be there first.</summary>
    public const int Solid = 2400;

    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
