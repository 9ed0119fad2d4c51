/// <summary>The main colour of a ball skin, which its group's path strip and hole rim take.</summary>
public class BallColor : Component
{
    public Color Color = Color.White;
}
