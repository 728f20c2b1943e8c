namespace Game.Desktop;

/// <summary>The command-line help.</summary>
public static class Usage
{
    public const string Text = """
        Usage: Smokestack [options]

          --data-dir DIR       keep saves and settings in DIR
                               (default: $SMOKESTACK_DATA_DIR, else $XDG_DATA_HOME/smokestack, else ~/.local/share/smokestack)
          --size WxH           open the window W by H pixels (default: 90 % of the screen's height, portrait)
          --screenshot FILE    after --frames frames, write the window to FILE as PNG and quit
          --frames N           how many frames to run before the screenshot (default: 60; needs --screenshot)
          --scene NAME         start in the named scene instead of the game (e.g. gallery)
          --fps N              frames a second to aim for, for the whole run (default: 60; 0 = as fast as possible)
          --unfocused-fps N    frames a second while another window has the focus (default: 10; 0 = as focused)
          --msaa, --no-msaa    antialiasing on or off (default: on with a graphics card, off on a software
                               renderer such as Xvfb's, where it halves the frame rate)
          --verbose            print the graphics library's log and start-up timings
          --dev-record-frame FILE  at exit, write the last frame's primitives to FILE (for bench/window-bench.sh)
          --version            print the game's version
          --help               show this help
        """;
}
