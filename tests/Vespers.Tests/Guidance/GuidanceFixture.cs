/*
 * Sets up a host without game scenes for guidance tests, builds the message line and optionally
 * the tutorial on one canvas, and lets tests advance time and read what is shown. The owner must
 * dispose it to release the host.
 */
using Vespers.Game.Core;
using Vespers.Game.Narrative;
using Vespers.Game.Scenes;
using Vespers.Game.Scenes.School;

namespace Vespers.Tests.Guidance;

/// <summary>A bare screen with the game's texts, the message line and, on request, the tutorial with its pieces.</summary>
public sealed class GuidanceFixture : IDisposable
{
    /// <summary>
    /// Fixed step in seconds, so RunFor(1) is about 50 frames.
    /// </summary>
    public const float Frame = 0.02f;

    public GuidanceFixture(bool withTutorial = false, bool tutorialSetting = true)
    {
        // Reset comes first because it would overwrite the tutorial setting, which in turn is in
        // place before the tutorial is built.
        VariablesGlobales.Reset();
        VariablesGlobales.tutorialEnabled = tutorialSetting;
        Log = new MemoryLogSink();
        Host = new GameHost(new HostOptions
        {
            ContentDirectory = Path.Combine(AppContext.BaseDirectory, "Content"),
            LogSinks = [Log],
            RethrowExceptions = true,
        });
        var canvas = Ui.Canvas("GameUI", 10).transform;
        Messages = SchoolGuidance.BuildMessageLine(canvas);
        if (withTutorial)
            Tutorial = SchoolGuidance.BuildTutorial(canvas);
        Host.Step(Frame);
    }

    public GameHost Host { get; }

    public MemoryLogSink Log { get; }

    public MessagesManager Messages { get; }

    /// <summary>
    /// Null unless the fixture was created with withTutorial.
    /// </summary>
    public TutorialController? Tutorial { get; }

    /// <summary>The term on the message line, or null while it is hidden.</summary>
    public string? Shown => Messages.msgContent.activeSelf ? Messages.messageLocalize.term : null;

    /// <summary>
    /// The label's displayed text, where Shown gives the translation term.
    /// </summary>
    public string Text => Messages.label.text;

    public void RunFor(float seconds) => Host.RunFor(seconds, Frame);

    public void RunUntil(Func<bool> condition, float timeout) => Host.RunUntil(condition, timeout, Frame);

    public void Dispose() => Host.Dispose();
}
