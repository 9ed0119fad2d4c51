namespace Rv.Lerp;

public enum PlayerAniType
{
    Stand,
    Run,
    Walk,
    ShowPose,
    DuZui,
    MoTun,
    PengLianQin,
    ZhiXiaba,
    Happy,
    Angry,
    BeginIdle,
}

/// <summary>The clip that a character plays for one kind of action.</summary>
public class AnimationPkgNode
{
    public PlayerAniType aniType;
    public bool ApplyFootIk = true;
    public AnimationClip? clip;
}

/// <summary>An asset that lists a character's clips.</summary>
public class AnimationPkg
{
    public List<AnimationPkgNode> pkgNodes = [];
}
