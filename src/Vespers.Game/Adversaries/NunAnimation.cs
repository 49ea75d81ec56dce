/*
 * Turns the nun model's clip events into positional sounds and capture reports. The step, climb
 * and crawl handlers measure the nun against PlayerFeet and stay silent when either is missing or
 * too far off; the blow handlers skip that test. Captures go through a static call, so they work
 * even while nun is unset.
 */
using Vespers.Engine.Audio;
using Vespers.Game.Player;

namespace Vespers.Game.Adversaries;

/// <summary>The handlers of the nun model's clip events: her steps, climbs, crawls and the blow that ends the day.</summary>
public sealed class NunAnimation : Behaviour
{
    public string stepSound = "nun_step";
    public string climbSound = "ladder_step";
    public string smashSound = "fallbody1";
    public string crawlStep = "crawl_floor";
    public string crawlStepGround = "player_crawl";

    /// <summary>The nun this model belongs to.</summary>
    public ZombieBehaviour? nun;

    private static Vector3? PlayerFeet
    {
        get
        {
            var body = PlayersManager.instance?.GetCurrentController();
            if (body == null)
                return null;
            return body.feetPosition != null ? body.feetPosition.position : body.transform.position;
        }
    }

    public void Step()
    {
        // Only height counts: feet at 3 and a nun at 1.4 differ by 1.6, so nothing plays, however
        // near she is.
        if (nun != null && PlayerFeet is { } feet && MathF.Abs(feet.Y - nun.position.Y) <= 1.5f)
            SoundManager.PlaySound3DAtTransform(stepSound, nun.eyesTrans ?? nun.transform);
    }

    public void ClimbStep()
    {
        if (nun == null || PlayerFeet is not { } feet)
            return;
        var d = feet - nun.position;
        // Each axis is tested alone, so offsets of 1.9 on both X and Z pass although that is about
        // 2.7 across.
        if (MathF.Abs(d.Y) <= 2.5f && MathF.Abs(d.X) <= 2f && MathF.Abs(d.Z) <= 2f)
            SoundManager.PlaySound3DAtVector(climbSound, nun.position);
    }

    public void CrawlStep()
    {
        if (nun != null && PlayerFeet is { } feet && MathF.Abs(feet.Y - nun.position.Y) <= 1.5f)
            SoundManager.PlaySound3DAtTransform(nun.CanStandup() ? crawlStepGround : crawlStep, nun.eyesTrans ?? nun.transform);
    }

    public void Smash() => SoundManager.PlaySound3DAtTransform(smashSound, transform, 0.7f);

    public void CameraSmash() => ZombieBehaviour.ReportCapture();

    public void HitPlayerCrawling() => ZombieBehaviour.ReportCapture();
}
