/*
 * Drops the biscuit tin in an EscapeRoom and checks whether it breaks, which message appears and
 * whether the key comes loose. The room's floor carries the "Floor" tag, while the table added at
 * x = 5 is given none, so the landing surface can decide the result as well as the height.
 */
using Vespers.Game.Scenes.School.Fittings;

namespace Vespers.Tests.Escape;

/// <summary>The biscuit tin breaks only when it falls at least 4 m onto a floor; shorter falls and tables only dent it.</summary>
[Collection("Host")]
public sealed class CookiesBoxTests : IDisposable
{
    private const float TableTop = 0.8f;

    private readonly EscapeRoom room = new();

    public CookiesBoxTests()
    {
        EscapeRoom.Solid("Table", new Vector3(5f, TableTop * 0.5f, 2f), new Vector3(2f, TableTop, 2f));
    }

    public void Dispose() => room.Dispose();

    /// <summary>
    /// Heights are starting positions with 0.05 m added to the nominal fall. The throw shows that
    /// the fall counts from the highest point: 5 m/s adds about 1.3 m, so 3.05 peaks near 4.3 and
    /// passes 4 m.
    /// </summary>
    public static TheoryData<string, float, float, bool, string?> Falls => new()
    {
        { "dropped 3 m onto the floor", 3.05f, 0f, false, "cookies_box_try_message" },
        { "thrown up from 3 m, falling over 4 m onto the floor", 3.05f, 5f, true, "cookies_box_opened_message" },
        { "dropped 4.5 m onto the floor", 4.55f, 0f, true, "cookies_box_opened_message" },
        { "dropped 5 m onto a table", TableTop + 5.05f, 0f, false, "cookies_box_try_message" },
        { "dropped 1 m onto the floor", 1.05f, 0f, false, null },
    };

    [Theory]
    [MemberData(nameof(Falls))]
    public void A_fall_breaks_the_tin_only_from_4_m_onto_a_floor(string fall, float height, float upwardSpeed, bool breaks, string? message)
    {
        // The case's text picks the surface, so a table case must keep the word "table" or it
        // lands on the floor.
        float x = fall.Contains("table", StringComparison.Ordinal) ? 5f : 0f;
        var tin = SchoolEscapeRoute.CookiesBox(new Vector3(x, height, 2f), room.Looks);
        room.RunFor(EscapeRoom.Frame);
        tin.ReleaseDelayed();
        // Set after the release, so that the release cannot overwrite the throw.
        tin.rb!.velocity = Vector3.UnitY * upwardSpeed;
        room.RunFor(3f);

        Assert.Equal(breaks, tin.box_broken);
        Assert.Equal(message, room.Shown);
        Assert.Equal(breaks, tin.masterKey!.gameObject.activeInHierarchy);
        Assert.Equal(breaks, tin.tapa!.transform.parent == null);
        Assert.Equal(breaks, room.FirstSteps.ItemHasUsed(SchoolEscapeRoute.CookiesBoxId));
        if (breaks)
        {
            Assert.False(tin.masterKey.rb!.isKinematic);
            Assert.Null(tin.masterKey.transform.parent);
        }
    }

    [Fact]
    public void A_box_that_landed_on_the_floor_measures_its_next_fall_from_there()
    {
        var tin = SchoolEscapeRoute.CookiesBox(new Vector3(0f, 3.05f, 2f), room.Looks);
        room.RunFor(EscapeRoom.Frame);
        tin.ReleaseDelayed();
        room.RunFor(3f);
        Assert.False(tin.box_broken);
        // Landing must bring the recorded height down from about 3 m to floor level.
        Assert.InRange(tin.lastMaxHeight, 0f, 0.2f);

        tin.transform.position = new Vector3(0f, 2.05f, 2f);
        tin.rb!.velocity = Vector3.Zero;
        // The tin is moved by hand, so its recorded height is set to match. The new fall is about
        // 2 m; added to the first 3 m it would pass 4 m and break the tin.
        tin.lastMaxHeight = tin.transform.position.Y;
        room.RunFor(3f);
        Assert.False(tin.box_broken);
    }
}
