/// <summary>The art is found by the names in the tables, so these check that each name leads to something usable.</summary>
public class WorldArtTests : GameDataTest
{
    /// <summary>
    /// Checks that the tint matches the declared colour, and that the pattern's cover varies by
    /// more than half along one turn; otherwise rolling would be invisible.
    /// </summary>
    [Fact]
    public void EveryBallHasAColourAndAPatternThatShowsItRolling()
    {
        foreach (_BallInfo info in Tables.Get<Ball>().BallInfo)
        {
            SceneObject ball = Assets.Require<Template>(info.path).Instantiate();
            Assert.Equal(ball.Get<BallColor>()!.Color, ball.Get<PoolNode_SkinBall>()!.Renderers[0].Tint);

            BallPattern pattern = BallSkin.Named(ball.Name)!.Pattern;
            // 72 steps of 5 degrees make one full turn.
            float[] cover = [.. Enumerable.Range(0, 72).Select(step => pattern(OverTheTop(step * 5)).A)];
            Assert.True(cover.Max() - cover.Min() > 0.5f, $"{info.path} looks the same as it rolls.");
        }

        // Turns a point about X, as a ball rolling along Z would; the 0.12 keeps the circle
        // slightly off the middle line.
        static Vector3 OverTheTop(float degrees) =>
            Quaternion.About(Vector3.UnitX, degrees).Rotate(new Vector3(0.12f, 1, 0).Unit);
    }

    [Fact]
    public void EveryTrailIsLeftOnlyWhilePlayed()
    {
        foreach (_BallEffect info in Tables.Get<Ball>().BallEffect)
        {
            var trail = Assets.Require<Template>(info.path).Instantiate().Get<PoolNode_BallEffect>()!;
            Assert.Equal(0, ParticlesAfterRolling(trail));
            trail.Play();
            // The upper bound stays below the capacity, so a trail that fills its buffer fails as
            // well.
            Assert.InRange(ParticlesAfterRolling(trail), 5, trail.effect[0].Capacity - 1);
        }

        int ParticlesAfterRolling(PoolNode_BallEffect trail)
        {
            // The trail is moved 9 units in steps of 0.1, because a trail at rest might leave
            // nothing and prove nothing.
            for (int frame = 0; frame < 90; frame++)
            {
                trail.Transform.Position += Vector3.Forward * 0.1f;
                RunFrames();
            }
            return trail.effect[0].Particles.Length;
        }
    }

    [Fact]
    public void EveryPedestrianTopplesAndGetsUpAgain()
    {
        foreach (HumanAsset model in Tables.GetArray<HumanAsset>())
        {
            var human = Assets.Require<Template>(model.path).Instantiate().Get<PoolNode_Human>()!;
            Transform figure = human.Transform.Find("Lean/Figure")!;
            human.Hit();
            RunSeconds(2);
            // An up vector with Y near 0 means that the figure lies flat.
            Assert.InRange(figure.Up.Y, -0.1f, 0.1f);
            human.Walk();
            RunFrames();
            Assert.True(figure.Up.Y > 0.8f);
        }
    }

    [Fact]
    public void EveryGroundSkinFillsTheViewAndKeepsTheBoardLight()
    {
        Camera camera = LevelCamera();
        MeshRenderer ground = Grounds.Normal(camera).SkinMaterial.Ground;
        foreach (SkinAsset skin in Tables.GetArray<SkinAsset>())
        {
            Assert.NotNull(Assets.Load<Material>(skin.root + "/Hole"));
            Assert.NotNull(Assets.Load<Material>(skin.root + "/Hole_Ellipse_V"));
            // Kept so that the check below can tell a newly made picture from the one of the
            // previous skin.
            Texture? before = ground.Values?.Texture;
            ground.Material = Assets.Require<Material>(skin.root + "/Ground");
            // A different view size for each skin makes the ground fit itself again each time.
            camera.OrthographicSize = 8 + skin.id * 0.6f;
            RunFrames();

            // The ground's far corner must project onto the display's corner to within half a
            // pixel, so it neither falls short nor overshoots.
            AssertNear(new Vector3(Display.Size, 0), camera.WorldToScreen(ground.Bounds.Max) with { Z = 0 }, 0.5f);
            Texture picture = ground.Values!.Texture!;
            Assert.NotSame(before, picture);
            // Four bytes a pixel: half the rows times the width plus half a row finds the middle
            // pixel, and its first three channels are taken without the fourth.
            Span<byte> middle = picture.Pixels.AsSpan((picture.Height / 2 * picture.Width + picture.Width / 2) * 4, 3);
            Assert.All(middle.ToArray(), channel => Assert.True(channel > 180, $"{skin.root} is too dark."));
        }
    }

    [Fact]
    public void TheTowerShowsOneRoofAtTheLevelsHeightHoweverManyFloorsAreWon()
    {
        LevelGround tower = Grounds.Multistorey(LevelCamera());
        tower.Owner.Active = true;
        for (int floor = 0; floor < 11; floor++)
        {
            // Gives the previous floor's move time to finish before the roof is measured.
            RunSeconds(2);
            MeshRenderer roof = Assert.Single(
                tower.FindAllBelow<MeshRenderer>(),
                part => part is { Name: "Roof", Enabled: true }
            );
            // The roof has to return to height 0 after each win, so the tower can't creep up or
            // down over the 11 rounds.
            Assert.Equal(0, roof.Transform.Position.Y, 0.001f);
            AssertNear(Vector3.One, roof.Transform.LocalScale);
            tower.NextFloor();
        }
    }

    [Fact]
    public void EveryShopItemHasAPictureOfItsOwn()
    {
        // Arrays compare by reference, so the pixels are turned into text to be compared by
        // content.
        Assert.Distinct(
            Tables
                .Get<Shop>()
                .ShopItem.Select(item => Assets.Require<SpriteAtlas>(item.atlas).Find(item.texture)!.ToTexture(0.2f))
                .Select(picture => Convert.ToBase64String(picture.Pixels))
        );
    }

    private static Camera LevelCamera()
    {
        Camera camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = true });
        camera.Transform.LocalEuler = new(65, 0, 0);
        // Backing away along its own view keeps the camera aimed at the origin, so the rotation
        // has to be set first.
        camera.Transform.Position = camera.Transform.Forward * -60;
        return camera;
    }
}
