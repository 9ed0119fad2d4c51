namespace Rv.Lerp;

/// <summary>A tween that advances its own progress over time. Its operations are in <see cref="RvLerpPlayback"/>.</summary>
public interface IRvLerpPlayer
{
    /// <summary>Whether it starts playing when it is created.</summary>
    bool autoPlay { get; set; }

    /// <summary>The seconds one pass takes.</summary>
    float time { get; set; }
    bool ignoreTimeScale { get; set; }

    /// <summary>The passes left to play; 0 or less plays without end.</summary>
    int loop { get; set; }

    /// <summary>Whether every other pass runs backwards.</summary>
    bool pingPang { get; set; }
    float TimeScale { get; set; }

    /// <summary>One of the states named in <see cref="RvLerpPlayback"/>.</summary>
    int status { get; set; }

    /// <summary>The seconds gone in this pass.</summary>
    float tick { get; set; }
    bool isForward { get; set; }
    float speed { get; set; }

    /// <summary>The tween whose progress it advances: itself.</summary>
    RvLerpBase Tween { get; }

    /// <summary>Puts the targets at their start, as play begins.</summary>
    void ShowStart();
}
