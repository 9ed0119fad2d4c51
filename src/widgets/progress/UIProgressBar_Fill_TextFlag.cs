/// <summary>A filled bar with a caption for each of its stages.</summary>
public class UIProgressBar_Fill_TextFlag : UIProgressBar_Fill
{
    public Label text = null!;
    public string[] conent = [];

    /// <summary>Shows the caption of the stage nearest to <paramref name="t"/>; halves go to the even stage.</summary>
    public void ChangeContent(float t) => text.Text = conent[(int)MathF.Round(t)];
}
