/*
 * Checks the rule that decides, from the element in front and the state of the game, whether the
 * action button shows and which video offer goes with it. Each row of Cases is turned into an
 * OfferSituation and passed to the static ChooseOffer, whose pair of results is compared whole. No
 * host or scene is built, so the class stays out of the "Host" collection.
 */
using Vespers.Game.Core;
using static Vespers.Game.Core.GameUIController;

namespace Vespers.Tests.Hud;

public sealed class OfferChoiceTests
{
    /// <summary>
    /// Each value is a separate bit, so a row can combine conditions: CanCheck | VideoReady is 1 +
    /// 128 = 129, and HasFlag picks them apart again.
    /// </summary>
    [Flags]
    public enum Given
    {
        None = 0,
        CanCheck = 1,
        Tutorial = 2,
        MuseumLight = 4,
        MachineFed = 8,
        TvPlays = 16,
        Tape = 32,
        DynamiteFree = 64,
        VideoReady = 128,
    }

    /// <summary>
    /// An offer does not always replace the action button: SkipTime, ChapterTip and Dynamite come
    /// without it, RechargeFood comes beside it. The row with TvPlays and Tape is the only one
    /// where the button shows without CanCheck.
    /// </summary>
    public static TheoryData<int?, Given, bool, Offer> Cases => new()
    {
        // element in front (null: nothing), the situation, action button shown, offer shown
        { null, Given.CanCheck | Given.VideoReady, false, Offer.None },
        { 77, Given.CanCheck, true, Offer.None },
        { 77, Given.None, false, Offer.None },
        { CountdownScreenId, Given.CanCheck | Given.VideoReady, false, Offer.SkipTime },
        { CountdownScreenId, Given.CanCheck, false, Offer.None },
        { CountdownScreenId, Given.VideoReady, false, Offer.None },
        { CountdownScreenId, Given.CanCheck | Given.VideoReady | Given.Tutorial, false, Offer.None },
        { CountdownScreenId, Given.CanCheck | Given.VideoReady | Given.MuseumLight, false, Offer.None },
        { ChickenMachineId, Given.CanCheck | Given.VideoReady | Given.MachineFed, true, Offer.None },
        { ChickenMachineId, Given.CanCheck | Given.VideoReady, true, Offer.RechargeFood },
        { ChickenMachineId, Given.CanCheck, true, Offer.None },
        { ChickenMachineId, Given.VideoReady, false, Offer.None },
        { ChapterTvId, Given.CanCheck | Given.VideoReady, true, Offer.None },
        { ChapterTvId, Given.TvPlays | Given.Tape | Given.VideoReady, true, Offer.None },
        { ChapterTvId, Given.TvPlays | Given.CanCheck | Given.VideoReady, false, Offer.ChapterTip },
        { ChapterTvId, Given.TvPlays | Given.CanCheck, true, Offer.None },
        { ChapterTvId, Given.TvPlays | Given.VideoReady, false, Offer.None },
        { DynamiteBoxId, Given.DynamiteFree | Given.CanCheck | Given.VideoReady, true, Offer.None },
        { DynamiteBoxId, Given.CanCheck | Given.VideoReady, false, Offer.Dynamite },
        { DynamiteBoxId, Given.CanCheck, true, Offer.None },
        { DynamiteBoxId, Given.VideoReady, false, Offer.None },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_action_button_and_the_offers_follow_the_element_in_front(int? id, Given given, bool action, Offer offer)
    {
        // The flags are passed by position, so their order must match the parameters of
        // OfferSituation; swapped booleans would still compile. The last argument is a function
        // that gives the same answer whatever it is asked about.
        var situation = new OfferSituation(
            id,
            given.HasFlag(Given.CanCheck),
            given.HasFlag(Given.Tutorial),
            given.HasFlag(Given.MuseumLight),
            given.HasFlag(Given.MachineFed),
            given.HasFlag(Given.TvPlays),
            given.HasFlag(Given.Tape),
            given.HasFlag(Given.DynamiteFree),
            _ => given.HasFlag(Given.VideoReady));

        Assert.Equal((action, offer), GameUIController.ChooseOffer(situation));
    }
}
