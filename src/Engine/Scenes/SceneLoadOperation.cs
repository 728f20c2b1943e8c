namespace Engine.Scenes;

/// <summary>
/// A scene loading over a few frames. <see cref="Progress"/> climbs to 0.9 while the scene is built and stays there
/// until <see cref="AllowSceneActivation"/> is true; activation makes it 1 and <see cref="IsDone"/> true.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(int buildIndex, int buildFrames)
    {
        BuildIndex = buildIndex;
        BuildFrames = Math.Max(1, buildFrames);
    }

    public int BuildIndex { get; }

    public float Progress { get; private set; }

    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>Raised once, after the new scene became active.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal int BuildFrames { get; }

    internal int FramesLoaded { get; private set; }

    internal Scene? Scene { get; set; }

    internal bool IsBuilt => FramesLoaded >= BuildFrames;

    internal void AdvanceLoading()
    {
        if (IsBuilt) return;
        FramesLoaded++;
        Progress = 0.9f * FramesLoaded / BuildFrames;
    }

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
