namespace Engine.Hosting;

/// <summary>
/// Asked when the player closes the window (its close button, the desktop's close key): the game may keep running
/// and ask first. A stop signal, <see cref="Engine.Platform.IAppWindow.RequestClose"/> and <see cref="GameHost.Quit"/>
/// always end the game, whatever the guard answers.
/// </summary>
public interface ICloseGuard
{
    /// <summary>True to close now; false keeps the game running (the guard then ends it itself with <see cref="GameHost.Quit"/>).</summary>
    bool AllowsClose();
}
