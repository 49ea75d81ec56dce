/*
 * Checks what the child's interaction ray offers, and the label and action texts that come with
 * it. Most tests put an element on the pedestal at eye height in front of the child, run
 * ItemRoom.Tick so that the child's slow tick casts the ray, and read the child's offer fields.
 * Unlike the tests that call Touched directly, these depend on tag, position and distance.
 */
using Vespers.Game.Core;
using Vespers.Game.Interaction;

namespace Vespers.Tests.Interaction;

[Collection("Host")]
public sealed class RayTests
{
    /// <summary>An element on the pedestal: its tag, name term, whether it may be offered, and what the HUD then shows.</summary>
    public static TheoryData<string, string, bool, bool, string> Offers => new()
    {
        { "Touchable", "item_coin", true, true, "Coin" },
        { "Takeable", "", true, true, "" },
        { "Touchable", "item_coin", false, false, "" },
        { "Untagged", "item_coin", true, false, "" },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void The_ray_offers_what_is_in_front_with_its_name_and_action(string tag, string label, bool interactuable, bool offered, string shownName)
    {
        using var room = new ItemRoom();
        var element = Element(room, tag, label);
        // Set before the element's first frame, since Element adds the component without running
        // one.
        element.startInteractuable = interactuable;
        room.Host.Step(ItemRoom.Frame);

        room.Tick();

        var child = room.Child;
        Assert.Equal(offered, child.hasTouchableInFront);
        Assert.Equal(offered, child.showInteractionMarker);
        // With no offer, the current element and the texts are left unchecked, as they carry no
        // promise then.
        if (!offered)
            return;
        Assert.Same(element, child.current);
        // An element without a name is still offered with its marker and action; only the label
        // stays hidden.
        Assert.Equal(shownName != "", child.showLabel);
        Assert.Equal(shownName, child.currentLabelText);
        Assert.Equal("Take", child.currentActionText);
    }

    [Fact]
    public void A_special_name_puts_the_players_name_in_the_action_term()
    {
        using var room = new ItemRoom();
        // These are static and the ItemRoom constructor resets them, so they must be set after the
        // room is built.
        VariablesGlobales.ownName = true;
        VariablesGlobales.playerOwnName = "Ada";
        var element = Element(room, "Touchable", "item_coin");
        element.specialLocalization = true;
        element.actionName = "day";

        room.Tick();

        Assert.True(room.Child.showLabel);
        // The text is made from the action term "day" and the player's name; the element's own
        // name, "item_coin", does not appear.
        Assert.Equal("Day Ada", room.Child.currentLabelText);
    }

    [Fact]
    public void Looking_away_withdraws_the_offer_but_remembers_the_element()
    {
        using var room = new ItemRoom();
        var crate = room.Crate(ItemRoom.PedestalTop + new Vector3(0f, 0.06f, 0f));
        room.Tick();
        Assert.True(room.Child.hasTouchableInFront);
        Assert.True(crate.firstSeen);

        // Moves the child 2 units sideways while it still faces +Z, so the ray passes the pedestal
        // by.
        room.Place(new Vector3(2f, 0f, 0f));
        room.Tick();

        Assert.False(room.Child.hasTouchableInFront);
        Assert.False(room.Child.showInteractionMarker);
        // The current element alone therefore does not mean that something is on offer;
        // hasTouchableInFront has to be read with it.
        Assert.Same(crate, room.Child.current);
    }

    [Fact]
    public void An_extra_collider_of_an_object_offers_the_object_itself()
    {
        using var room = new ItemRoom();
        var crate = room.Crate(new Vector3(3f, 0.06f, 0f));
        var handle = Element(room, "Takeable", "");
        var extra = handle.gameObject.AddComponent<TakeableColliderBehaviour>();
        extra.item = crate;
        // Removes only the element component. The box, its tag and the link to the crate stay, so
        // the ray hits a collider that has no element of its own and must follow the link to the
        // crate on the floor at x = 3.
        Object.Destroy(handle);

        room.Tick();

        Assert.Same(crate, room.Child.current);
        Assert.Equal("Coin", room.Child.currentLabelText);
    }

    [Fact]
    public void Nothing_is_offered_beyond_reach()
    {
        using var room = new ItemRoom();
        // Stands 0.3 farther from the element's centre than the reach. The element is 0.2 wide, so
        // its near face is 0.1 closer and still 0.2 out of reach.
        room.Place(new Vector3(0f, 0f, ItemRoom.PedestalTop.Z - VariablesGlobales.distanceToInteract - 0.3f));
        Element(room, "Touchable", "item_coin");

        room.Tick();

        Assert.False(room.Child.hasTouchableInFront);
    }

    /// <summary>
    /// Puts a 0.2 cube on the pedestal, its centre 0.1 above the top so that it rests flush. No
    /// frame is run here, so callers can still change the element before it starts.
    /// </summary>
    private static TouchableElement Element(ItemRoom room, string tag, string label)
    {
        var box = ItemRoom.Box("element", ItemRoom.PedestalTop + new Vector3(0f, 0.1f, 0f), new Vector3(0.2f));
        box.tag = tag;
        var element = box.gameObject.AddComponent<TouchableElement>();
        element.labelName = label;
        element.actionName = "action_take";
        return element;
    }
}
