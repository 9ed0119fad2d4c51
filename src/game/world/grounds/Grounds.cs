/// <summary>Makes the three grounds of the game scene. Only the normal one starts active.</summary>
public static class Grounds
{
    /// <summary>What the normal ground shows until a level dresses it in its skin.</summary>
    private static string FirstPicture => GroundTheme.Skins[0].Name;

    /// <summary>Has a spare core paint what the grounds paint as the game scene is built and first drawn.</summary>
    public static void PaintFirstAhead()
    {
        Tower.PaintAhead();
        Backdrop.PaintAhead(FirstPicture);
    }

    /// <summary>Has a spare core paint the ground that a level of this kind is about to be dressed in.</summary>
    public static void PaintAhead(LevelType type)
    {
        // The tower keeps its own look.
        if (type == LevelType.Mutistory)
            return;
        SkinAsset? skin = DataTables.I.GetArray<SkinAsset>().ElementAtOrDefault(GameManager.GroundSkinId(type));
        if (skin is not null && SkinMaterial.Find(skin, "Ground") is { } ground)
            Backdrop.PaintAhead(ground.Name);
    }

    public static LevelGround Normal(Camera camera) =>
        Build<LevelGround>(
            camera,
            isActive: true,
            (ground, fitted) =>
            {
                Backdrop backdrop = Backdrop.Create(fitted, FirstPicture);
                foreach (GroundTheme skin in GroundTheme.Skins.Where(skin => skin.Weather is not null))
                    backdrop.weathers[skin.Name] = Environment(skin, fitted);
                return backdrop.ground;
            }
        );

    public static LevelGround Country(Camera camera) =>
        Build<LevelGround_Country>(
            camera,
            isActive: false,
            (ground, fitted) =>
            {
                ground.EvnArr = [.. GroundTheme.Lands.Select(land => Environment(land, fitted))];
                return Backdrop.Create(fitted, GroundTheme.Lands[0].Name).ground;
            }
        );

    public static LevelGround Multistorey(Camera camera) =>
        Build<LevelGround_Mutistroy>(
            camera,
            isActive: false,
            (ground, fitted) =>
            {
                ground.floorControl = Tower.Build(fitted, ground.levelConfig.Transform);

                // The tower keeps its own look, so the player's skin is given a renderer that shows nothing.
                return ground.Owner.Add<MeshRenderer>();
            }
        );

    /// <param name="dress">Adds what shows, under an object that is scaled with the camera; gives what wears the skin.</param>
    private static T Build<T>(Camera camera, bool isActive, Func<T, SceneObject, MeshRenderer> dress)
        where T : LevelGround, new() =>
        SceneObject.Build(() =>
        {
            var root = new SceneObject(typeof(T).Name) { Active = isActive };
            T ground = root.Add<T>();
            ground.levelConfig = root.AddChild("Level").Add(new LevelConfig { camera = camera });
            SceneObject fitted = root.AddChild("Scenery").Add(new CanvasFit { camera = camera }).Owner;
            ground.SkinMaterial = root.Add(new SkinMaterial { Ground = dress(ground, fitted) });
            return ground;
        });

    private static SceneObject Environment(GroundTheme theme, SceneObject fitted)
    {
        SceneObject environment = fitted.AddChild(theme.Name);
        environment.Active = false;
        theme.Weather?.AddTo(environment);
        return environment;
    }
}
