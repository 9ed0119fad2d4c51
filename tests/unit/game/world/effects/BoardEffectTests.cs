/// <summary>
/// Stocks three effects and takes one with each form of CreateEffect, so that the pool is empty and
/// the same three forms must return null.
/// </summary>
public class BoardEffectTests : FrameworkTest
{
    private const string Spark = "Effect/Spark";

    [Fact]
    public void EveryFormPlacesAPooledEffectAndNoneFailsOnceThePoolIsDry()
    {
        StockLevelEffects(Spark, 3);
        Transform ball = new SceneObject("Ball").Transform;
        ball.Position = new(4, 0, 2);

        PoolNode? atPlace = GameHelper.CreateEffect(Spark, new Vector3(1, 2, 3));
        PoolNode? under = GameHelper.CreateEffect(Spark, ball);
        PoolNode? underAt = GameHelper.CreateEffect(Spark, ball, new Vector3(0, 1, 0));

        AssertNear(new(1, 2, 3), atPlace!.Transform.Position);
        Assert.Same(ball, under!.Transform.Parent);
        // The offset is added to the ball's position: (4, 0, 2) plus (0, 1, 0).
        AssertNear(new(4, 1, 2), underAt!.Transform.Position);
        Assert.Null(GameHelper.CreateEffect(Spark, Vector3.Zero));
        Assert.Null(GameHelper.CreateEffect(Spark, ball));
        Assert.Null(GameHelper.CreateEffect(Spark, ball, Vector3.One));
    }
}
