/*
 * Decides, on each HUD tick with a free body, whether the action button shows and which video
 * offer, if any, stands with it. UpdateControls passes the element in front through Situation,
 * which takes a snapshot, then ChooseOffer, which picks a result, then ApplyOffer, which switches
 * the buttons. ChooseOffer touches no scene object itself; it learns about videos through the
 * ready callback, which reads whether an offer's button is showing, so the choice has to be made
 * before ApplyOffer changes the buttons.
 */
using Vespers.Engine.UI;
using Vespers.Game.Interaction;
using Vespers.Game.Player;
using Vespers.Game.World;

namespace Vespers.Game.Core;

/// <summary>The action button and the video offers of the screens, machines and boxes the player looks at.</summary>
public sealed partial class GameUIController
{
    public const int CountdownScreenId = 3000;
    public const int ChickenMachineId = 3100;
    public const int ChapterTvId = 3333;
    public const int DynamiteBoxId = 9870;

    /// <summary>
    /// Created on first use and kept, so that the repeating tick does not allocate a new delegate
    /// each time.
    /// </summary>
    private Func<string, bool>? readyForOffer;

    /// <summary>The video offer that may show beside the action button.</summary>
    public enum Offer
    {
        None,
        SkipTime,
        RechargeFood,
        ChapterTip,
        Dynamite,
    }

    /// <summary>What the offer choice looks at: the element in front and the state of the set pieces it belongs to.</summary>
    public readonly record struct OfferSituation(
        int? elementId,
        bool canCheckAction,
        bool tutorialRuns,
        bool museumLightOn,
        bool machineFedOrUnused,
        bool tvPlaysChapter,
        bool carriesTape,
        bool dynamiteFree,
        Func<string, bool> ready);

    /// <summary>Whether the action button shows, and which offer.</summary>
    public static (bool action, Offer offer) ChooseOffer(in OfferSituation s)
    {
        if (s.elementId is not int id)
            return (false, Offer.None);
        switch (id)
        {
            case CountdownScreenId:
                // The video check stands last so that short-circuiting spares the service a query
                // when another condition already rules the offer out. The action button stays
                // hidden on this screen either way.
                bool skip = s.canCheckAction && !s.tutorialRuns && !s.museumLightOn && s.ready("skiptime");
                return (false, skip ? Offer.SkipTime : Offer.None);
            case ChickenMachineId when !s.machineFedOrUnused:
                return s.canCheckAction ? (true, s.ready("rechargeminigame") ? Offer.RechargeFood : Offer.None) : (false, Offer.None);
            case ChapterTvId when s.tvPlaysChapter:
                if (s.carriesTape)
                    return (true, Offer.None);
                return Paid(s, "maskpuzzletip", Offer.ChapterTip);
            case DynamiteBoxId when !s.dynamiteFree:
                return Paid(s, "getdynamite", Offer.Dynamite);
            // Also reached by the ids above whose guard fails, such as the chapter TV with no
            // chapter playing: they act as plain elements. After a click canCheckAction is false
            // for ActionCooldown, which keeps the button away.
            default:
                return (s.canCheckAction, Offer.None);
        }
    }

    /// <summary>An element that sells with a video: the offer while a video is ready, the plain action otherwise.</summary>
    private static (bool action, Offer offer) Paid(in OfferSituation s, string placement, Offer offer)
    {
        if (!s.canCheckAction)
            return (false, Offer.None);
        // Asked once and reused, so exactly one of the two shows: a ready video gives (false,
        // offer), a missing one (true, None).
        bool ready = s.ready(placement);
        return (!ready, ready ? offer : Offer.None);
    }

    private OfferSituation Situation(MyController body, TouchableElement? offered) => new(
        offered?.id,
        body.canCheckAction,
        tutorialRuns: false,
        museumLightOn: (MuseumBehaviour.instance?.turnedOnLights ?? 0) > 0,
        machineFedOrUnused: true,
        tvPlaysChapter: TvBehaviour.instance?.currentChapter != null,
        carriesTape: false,
        dynamiteFree: true,
        ready: readyForOffer ??= ReadyForOffer);

    private bool ReadyForOffer(string placement) => Ready(OfferButton(PlacementOffer(placement)) ?? rewardedVideoButton, placement);

    /// <summary>
    /// Must agree with the placements ChooseOffer asks for: an unlisted one falls to Dynamite, and
    /// Ready would then look at that button's visibility.
    /// </summary>
    private static Offer PlacementOffer(string placement) => placement switch
    {
        "skiptime" => Offer.SkipTime,
        "rechargeminigame" => Offer.RechargeFood,
        "maskpuzzletip" => Offer.ChapterTip,
        _ => Offer.Dynamite,
    };

    private Button? OfferButton(Offer offer) => offer switch
    {
        Offer.SkipTime => rewardedVideoButton,
        Offer.RechargeFood => rechargeFoodButton,
        Offer.ChapterTip => adForTipButton,
        Offer.Dynamite => adForDynamiteButton,
        _ => null,
    };

    private void ApplyOffer((bool action, Offer offer) choice)
    {
        // One Offer value drives the four video buttons, so showing one hides the others.
        Show(actionButton, choice.action);
        Show(rewardedVideoButton, choice.offer == Offer.SkipTime);
        Show(rechargeFoodButton, choice.offer == Offer.RechargeFood);
        Show(adForTipButton, choice.offer == Offer.ChapterTip);
        Show(adForDynamiteButton, choice.offer == Offer.Dynamite);
    }
}
