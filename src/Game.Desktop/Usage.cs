/*
 * Holds the command-line help as two compile-time constants, the general options and the game's
 * own ones. The defaults in it are plain words, not read from the code that applies them, so a
 * changed option or default needs its line changed here too.
 */
namespace Game.Desktop;

/// <summary>The command-line help.</summary>
public static class Usage
{
    /// <summary>
    /// In a raw string the indentation of the closing quotes is taken off each line, so "Usage:"
    /// prints at the left edge and the options two spaces in; a line of text indented less than the
    /// quotes does not compile. The string is not interpolated, so names such as $XDG_DATA_HOME are
    /// printed as written. It ends without a line break, so whoever prints it must add one before
    /// anything that follows.
    /// </summary>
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

    /// <summary>The game's own options, shown by --help below <see cref="Text"/>.</summary>
    public const string DeveloperText = """
          --open factory:ID[:PAGE]   open a factory's window at start; PAGE is production (default), warehouse,
                                     automation or knowledge (developer option)
          --open statistics[:PAGE]   open the statistics window at start; PAGE is overview (default), income,
                                     runs or milestones
          --open settings            open the settings window at start
          --open SCREEN              open research, built, shop, prestige, calendar or keys at start
                                     (developer option)
          --dev-fast-forward MIN     play the saved game for MIN minutes without a screen, save it, then start
                                     (developer option)
          --dev-build-all            before that, research everything and build every factory (developer option)
        """;
}
