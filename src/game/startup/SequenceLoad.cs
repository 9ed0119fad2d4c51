/// <summary>Runs the five loading steps one after another.</summary>
public class SequenceLoad
{
    public readonly List<InitLoader> initLoaders = [];

    /// <summary>The index of the running step.</summary>
    public int id;
    public Action? callback;

    /// <summary>The first step is not begun: it does its work frame by frame.</summary>
    public void Load(Component context, Action callback)
    {
        this.callback = callback;
        RvDebug.Info(Clock.RealTime);
        id = 0;
        InitLoader[] steps =
        [
            new InitLoader_Audio(),
            new InitLoader_Doc(),
            new InitLoader_GlobalRes(),
            new InitLoader_GameInit(),
            new InitLoader_Extension(),
        ];
        initLoaders.AddRange(steps.Select(step => step.Init(context, OnEnd)));
    }

    public void OnEnd()
    {
        if (++id < initLoaders.Count)
            LoadGuard.Run(initLoaders[id].Begin);
    }

    public void Logic()
    {
        if (id < initLoaders.Count)
        {
            LoadGuard.Run(initLoaders[id].Logic);
        }
        else if (id > 0 && callback is { } ended)
        {
            RvDebug.Info(Clock.RealTime);
            callback = null;
            Storage.EveryKeyIsAskedFor();
            ended();
        }
    }
}
