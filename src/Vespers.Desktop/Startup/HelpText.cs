/*
 * Keeps the command-line help as one compile-time constant; nothing here parses options or fills
 * in values, so the names, ranges and defaults in the text are written by hand and have to be
 * edited along with the code that implements them.
 */
namespace Vespers.Desktop.Startup;

/// <summary>The text of <c>--help</c>.</summary>
public static class HelpText
{
    /// <summary>
    /// The indentation of the closing quotes, eight spaces, is cut from the text, so "--windowed"
    /// with ten spaces in the source prints with two; a non-blank line indented by less would not
    /// compile. The string is not interpolated, so $XDG_CONFIG_HOME prints as it stands. The
    /// --viewer names must be keys of CharacterModels.All, which ViewerScene.For matches with exact
    /// case. The --nun-at form follows NunPlacement.Parse: exactly three finite numbers with a
    /// point as decimal sign, each under 10,000 in size, so "1.5,0,-3" passes and "1,5" does not.
    /// </summary>
    public const string Usage = """
        Usage: vespers [options]

          --windowed               stay in a window even if the game asks for full screen
          --size WxH               window size in pixels (default 1280x720)
          --scene N                start at scene N of the build list (default 0, the boot scene);
                                   --scene bench runs the renderer's benchmark walk
          --sandbox NAME           run one of the program's test scenes instead of the game
                                   (room, physics, textures, bench)
          --overlay                start with the F3 overlay (colliders, navigation, frame cost) shown
          --viewer NAME            look at a character and play its clips (nun, driver_nun, child, doll, rat, chicken, child_ragdoll)
          --clip NAME              with --viewer: the clip to start with
          --at X,Y,Z[,YAW]         with --scene 4: start the child on that floor point, looking YAW degrees
                                   from north towards east (a developer's view of one place)
          --nun-at X,Y,Z           with --scene 4: set the nun on that floor point after the day's opening
                                   (as a returning player: no tutorial, she is awake at once)
          --quality N              0 low, 1 medium, 2 high (default: the game's setting, medium)
          --resolution-scale F     draw the 3D view at F (0.25 to 1) of the window's resolution
          --screenshot PATH        save a PNG of the window, then quit
          --after SECONDS          game time before the screenshot (default 1)
          --bench SECONDS          run that long, then print frame timings and quit; with --scene 4
                                   the child walks a fixed route through the school (timed from
                                   the end of the day's opening)
          --data-dir DIR           where settings are kept (default $XDG_CONFIG_HOME/vespers,
                                   or $VESPERS_DATA_DIR when set)
          --lang CODE              language of the texts, e.g. en, es, ru (default from the locale)
          --die CAUSE              developer aid: the child dies of CAUSE (car, tube, nun, fire, height, explosion)
          --after-die SECONDS      game time before that death (default 10)
          --die-on-day N           count that death as day N's (5 plays the game over)
          --seed N                 seed of the game's random numbers (default: a new one each run)
          -h, --help               show this text

        Keys: F11 or Alt+Enter switches full screen.
        Logs go to stderr and to $XDG_STATE_HOME/vespers/vespers.log.
        """;
}
