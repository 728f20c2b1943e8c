/*
 * Checks on/off state holders and the displays that follow them. A Switch or State keeps the value
 * and raises StateChanged; a display is given one as its Source and carries the value over to
 * opacity, a button, nodes or a canvas group. The tests cover when a change is announced, that a
 * display takes over the current state without waiting for an event, and that it lets go of its
 * source when destroyed.
 */
using Engine;
using Engine.Mathematics;
using Engine.UI;
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.UI.Widgets;

public sealed class SwitchTests
{
    [Fact]
    public void Try_set_announces_only_a_change_while_set_always_announces()
    {
        using KitStage stage = new(_ => { });
        Switch state = stage.Root.AddComponent<Switch>();
        List<bool> heard = [];
        state.StateChanged += heard.Add;

        // A new switch is already on, so this call is silent. SetState announces true although
        // nothing changes, and of the two calls with false the first alone is heard.
        state.TrySetState(true);
        state.SetState(true);
        state.TrySetState(false);
        state.TrySetState(false);

        Assert.Equal([true, false], heard);
        Assert.False(state.IsOn);
    }

    [Fact]
    public void A_state_set_to_its_own_value_announces_nothing()
    {
        using KitStage stage = new(_ => { });
        State state = stage.Root.AddComponent<State>();
        List<bool> heard = [];
        state.StateChanged += heard.Add;

        // A State also starts on. Unlike the Switch, its SetState compares first, so setting true
        // again raises no event.
        state.SetState(true);
        state.SetState(false);

        Assert.Equal([false], heard);
    }

    [Fact]
    public void An_alpha_switch_keeps_the_colour_and_changes_only_the_opacity()
    {
        Switch? state = null;
        Image? image = null;
        using KitStage stage = new(root =>
        {
            state = root.AddComponent<Switch>();
            image = KitControls.Panel(root, "Red", new Color32(255, 0, 0));
            AlphaSwitch alpha = root.AddComponent<AlphaSwitch>();
            alpha.Source = state;
            alpha.Graphic = image;
        });

        state!.TrySetState(false);

        // Off gives an alpha of 128 and on gives 255; red, green and blue must come through both
        // changes untouched.
        Assert.Equal(new Color32(255, 0, 0, 128), image!.Color);
        state.TrySetState(true);
        Assert.Equal(new Color32(255, 0, 0, 255), image.Color);
    }

    [Fact]
    public void The_display_family_applies_the_state_at_creation_and_on_every_change()
    {
        Switch? state = null;
        Button? button = null;
        Node? on = null, off = null;
        CanvasGroup? group = null;
        using KitStage stage = new(root =>
        {
            state = root.AddComponent<Switch>();
            // Switched off before a display is attached, so no event will tell the displays. They
            // have to read the state themselves to pass the first check.
            state.SetState(false);
            button = KitControls.Button(root, "Buy", "buy");
            ButtonActivitySwitch activity = root.AddComponent<ButtonActivitySwitch>();
            activity.Source = state;
            activity.Button = button;
            on = root.CreateChild("On");
            off = root.CreateChild("Off");
            EntitiesSwitcher entities = root.AddComponent<EntitiesSwitcher>();
            entities.Source = state;
            entities.EntitiesOn = [on];
            entities.EntitiesOff = [off];
            group = root.AddComponent<CanvasGroup>();
            CanvasGroupSwitch fade = root.AddComponent<CanvasGroupSwitch>();
            fade.Source = state;
            fade.CanvasGroup = group;
        });

        // Off means a button that cannot be pressed, the On node hidden, the Off node shown and
        // the group at half opacity.
        Assert.Equal((false, false, true, 0.5f), (button!.Interactable, on!.ActiveSelf, off!.ActiveSelf, group!.Alpha));
        Assert.Equal(ThemeColors.Disabled, button.GetComponent<Image>()!.Color);

        state!.TrySetState(true);

        Assert.Equal((true, true, false, 1f), (button.Interactable, on.ActiveSelf, off.ActiveSelf, group.Alpha));
        Assert.Equal(ThemeColors.Success, button.GetComponent<Image>()!.Color);
    }

    [Fact]
    public void A_destroyed_display_no_longer_follows_its_switch()
    {
        Switch? state = null;
        Node? entity = null;
        EntityActivitySwitch? display = null;
        using KitStage stage = new(root =>
        {
            state = root.AddComponent<Switch>();
            entity = root.CreateChild("Entity");
            // The display sits on a node of its own, apart from the switch and the entity, so it
            // can be destroyed while both live on.
            Node holder = root.CreateChild("Holder");
            display = holder.AddComponent<EntityActivitySwitch>();
            display.Source = state;
            display.Entitie = entity;
        });

        display!.Node.Destroy();
        // Gives the destruction a frame to take effect before the switch changes.
        stage.Frames(1);
        state!.TrySetState(false);

        // The entity was active while the switch was on. Had the display still been listening, the
        // change to off would have hidden it.
        Assert.True(entity!.ActiveSelf);
    }
}
