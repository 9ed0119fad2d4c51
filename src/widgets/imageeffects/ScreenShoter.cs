/// <summary>Photographs what a camera sees, and can keep the picture as a PNG file in the data folder.</summary>
public class ScreenShoter
{
    public static ScreenShoter I = null!;

    public string storePath = "";

    public static ScreenShoter Create() => I = new ScreenShoter();

    public void Init()
    {
        storePath = $"{Runtime.Host.DataFolder}/ScreenShot/";
        Directory.CreateDirectory(storePath);
    }

    /// <summary>Where the picture of a level is found.</summary>
    public string GetPath(int id) =>
        $"{(OperatingSystem.IsAndroid() ? "file://" : "")}{storePath}{GameHelper.LevelFormat(id)}.png";

    public Texture CaptureCamera(Camera camera) =>
        CaptureCamera(camera, new Rect(Vector2.Zero, Display.Size), Display.Width, Display.Height, null, 0, 0);

    /// <summary>Draws the camera at a size, and copies a rectangle of that to a place in a new opaque texture.</summary>
    public Texture CaptureCamera(
        Camera camera,
        Rect rect,
        int render_w,
        int render_h,
        string? savename,
        int from_x,
        int from_y
    )
    {
        var drawn = new RenderTexture(render_w, render_h);
        camera.Target = drawn;
        camera.Render();
        camera.Target = null;

        var picture = new Texture((int)rect.Width, (int)rect.Height);
        drawn.ReadInto(picture, rect, from_x, from_y);
        for (int alpha = 3; alpha < picture.Pixels.Length; alpha += 4)
            picture.Pixels[alpha] = byte.MaxValue;

        if (!string.IsNullOrEmpty(savename))
        {
            string path = $"{storePath}{savename}.png";
            File.WriteAllBytes(path, Png.Encode(picture));
            Log.Info($"截屏了一张照片: {path}");
        }
        return picture;
    }
}
