public partial class GameManager
{
    /// <summary>
    /// Makes the board of a scene, with its props, its tutorial hand and the floor that loose balls roll on. It plays
    /// records; set <see cref="autoInit"/> to play what is laid out under the normal ground instead.
    /// </summary>
    public static GameManager Create(
        LevelGround normal,
        LevelGround multistorey,
        LevelGround country,
        UIGamePlay[] huds
    ) =>
        SceneObject.Build(() =>
        {
            var root = new SceneObject("Board");
            SceneObject floor = root.AddChild("Floor");
            floor.Layer = BoardLayers.Ground;
            floor.Add(new BoxCollider { Size = new(120, 4, 120), Center = new(0, -2, 0) });
            root.Add(new Jolt { Seconds = 0.35f, Hertz = 14 });

            PropManager props = root.AddChild("Props").Add<PropManager>();
            PropLogic_UAV.Create(props.Transform);
            GameGuideLayer guide = GameGuideLayer.Create(root.Transform);
            foreach (UIGamePlay_B hud in huds.OfType<UIGamePlay_B>())
                hud.guideLayer = guide;
            return root.Add(
                new GameManager
                {
                    autoInit = false,
                    GameUIs = huds,
                    GroundNormal = normal,
                    GroundMutistory = multistorey,
                    GroundCountry = country,
                    levelConfig = normal.levelConfig,
                    skinMaterial = normal.SkinMaterial,
                    propManager = props,
                    guideLayer = guide,
                }
            );
        });
}
