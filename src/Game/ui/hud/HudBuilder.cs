/*
 * Assembles the main screen's controls in code and binds them to the game's model. Balance makes a
 * pill and returns the node of its value label, to which Build adds the matching display;
 * RoundButton makes a bottom button and returns it with its picture label. The balances hang under
 * balancesRoot and the buttons under root, so the two bars can be drawn at different depths. Build
 * wires just the automation button; research, factories and settings go out in HudParts without a
 * click handler.
 */
using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The main screen's interface over the map: the balances along the top and the four round buttons along the bottom.</summary>
public static class HudBuilder
{
    /// <summary>
    /// The bar ends at 40 + 124 = 164, which leaves 12 units before ScreenShape.BalancesBottom at
    /// 176; a taller bar needs that constant raised too.
    /// </summary>
    private const float _barTop = 40;
    private const float _pillHeight = 124;
    private const float _pillWidth = 328;
    private const float _buttonSize = 200;
    private const float _bottomMargin = 56;
    private const float _stateHeight = 56;

    /// <param name="root">The main screen.</param>
    /// <param name="balancesRoot">The balances' own screen, drawn above the windows.</param>
    /// <param name="autoBuilder">The model's automatic builder, which the automation button switches.</param>
    public static HudParts Build(Node root, Node balancesRoot, IconGlyphs icons, GameInfo gameInfo, AutoBuildingProcess autoBuilder)
    {
        Node top = balancesRoot.CreateChild("TopBar");
        top.RectTransform.SetAnchor(new Vector2(0.5f, 0), new Vector2(3 * _pillWidth + 2 * ThemeSpacing.Small, _pillHeight), new Vector2(0, _barTop));
        // The last number is the pill's place from the left: coins 0, knowledge 1, gems 2, while
        // CurrencyDisplay.Construct takes gems second.
        DoubleValueDisplay coins = Balance(top, "Coins", icons.Get("coin"), ThemeColors.Accent, 0).AddComponent<DoubleValueDisplay>();
        DoubleValueDisplay knowledge = Balance(top, "KnowledgePoints", icons.Get("knowledge_point"), ThemeColors.Primary, 1).AddComponent<DoubleValueDisplay>();
        IntValueDisplay gems = Balance(top, "Gems", icons.Get("gem"), new Color32(0xB0, 0x5C, 0xF0), 2).AddComponent<IntValueDisplay>();
        CurrencyDisplay currency = top.AddComponent<CurrencyDisplay>();
        currency.Construct(coins, gems, knowledge, gameInfo.Currency);

        Node bottom = root.CreateChild("BottomBar");
        bottom.RectTransform.SetAnchor(new Vector2(0.5f, 1), new Vector2(4 * _buttonSize + 3 * ThemeSpacing.Large, _buttonSize), new Vector2(0, -_bottomMargin));
        // WidePlacement saves the bar's placement on its first LateUpdate as the narrow one, so
        // the phone anchor has to be set before then; a wide window pins the bar to the bottom
        // right corner.
        bottom.AddComponent<WidePlacement>().Construct(Vector2.One, new Vector2(-ThemeSpacing.Medium, -_bottomMargin));
        Button research = RoundButton(bottom, "Research", icons.Get("research"), ThemeColors.Primary, 0).Button;
        Button factories = RoundButton(bottom, "BuiltFactories", icons.Get("factories"), ThemeColors.Primary, 1).Button;
        (Button autoButton, Label autoIcon) = RoundButton(bottom, "AutoBuilding", icons.Get("builder"), ThemeColors.Success, 2);
        Button settings = RoundButton(bottom, "Settings", icons.Get("settings"), ThemeColors.TextMuted, 3).Button;

        // One switch drives both the plate's colour and the state text, so the two can't disagree;
        // AutoBuildingActiveItem sets it from the model.
        Switch autoSwitch = autoButton.Node.AddComponent<Switch>();
        GraphicColorSwitch autoColor = autoButton.Node.AddComponent<GraphicColorSwitch>();
        autoColor.Source = autoSwitch;
        autoColor.Graphic = autoButton.GetComponent<Image>();
        autoColor.ColorOn = ThemeColors.Success;
        autoColor.ColorOff = ThemeColors.Disabled;
        // The builder's state in words, under its picture: a button without them looked broken.
        autoIcon.RectTransform.Stretch(0, 0, 0, _stateHeight);
        LocalizationTmp on = KitControls.Text(autoButton.Node, "StateOn", "ui.builder.on", ThemeFonts.Caption, ThemeColors.TextLight, bold: true);
        LocalizationTmp off = KitControls.Text(autoButton.Node, "StateOff", "ui.builder.off", ThemeFonts.Caption, ThemeColors.TextLight, bold: true);
        foreach (LocalizationTmp state in new[] { on, off })
        {
            // The top inset of 200 - 56 - Tight and the bottom inset of Tight leave a strip 56
            // high, lifted off the button's edge by Tight.
            state.RectTransform.Stretch(ThemeSpacing.Tight, _buttonSize - _stateHeight - ThemeSpacing.Tight, ThemeSpacing.Tight, ThemeSpacing.Tight);
            state.GetComponent<Label>()!.WordWrap = false;
        }
        EntitiesSwitcher stateText = autoButton.Node.AddComponent<EntitiesSwitcher>();
        stateText.Source = autoSwitch;
        stateText.EntitiesOn = [on.Node];
        stateText.EntitiesOff = [off.Node];
        AutoBuildingActiveItem autoBuilding = autoButton.Node.AddComponent<AutoBuildingActiveItem>();
        autoBuilding.Construct(autoButton, autoSwitch, autoIcon, gameInfo.AutoBuilding, autoBuilder, icons);
        return new HudParts(currency, research, factories, autoBuilding, settings);
    }

    private static Node Balance(Node bar, string name, (string Text, FontStyle Font) icon, Color32 color, int index)
    {
        Image pill = KitControls.Panel(bar, name, ThemeColors.Panel, ThemeRadii.Pill);
        pill.Place(new Vector2(0, 0), new Vector2(_pillWidth, _pillHeight), new Vector2(index * (_pillWidth + ThemeSpacing.Small), 0));
        pill.ShadowOffset = ThemeShadows.ButtonOffset;
        pill.ShadowBlur = ThemeShadows.ButtonBlur;
        Image badge = KitControls.Panel(pill.Node, "Icon", color, ThemeRadii.Pill, shadow: false);
        // The badge is as high as the pill less Tight on each side, so it stands off the pill's
        // rounded end evenly.
        badge.Place(new Vector2(0, 0.5f), new Vector2(_pillHeight - 2 * ThemeSpacing.Tight, _pillHeight - 2 * ThemeSpacing.Tight), new Vector2(ThemeSpacing.Tight, 0));
        Glyph(badge.Node, icon, ThemeFonts.Body, ThemeColors.TextLight);
        Label value = KitControls.Label(pill.Node, "Value", ThemeFonts.Heading, ThemeColors.TextDark, bold: true);
        value.WordWrap = false;
        // The badge's right edge is at _pillHeight - Tight, so this inset leaves a gap of 2 *
        // Tight before the digits.
        value.RectTransform.Stretch(_pillHeight + ThemeSpacing.Tight, ThemeSpacing.Tight, ThemeSpacing.Medium, ThemeSpacing.Tight);
        // The value display looks for its Label on its own node, so it must be added to this node
        // and not to the pill.
        return value.Node;
    }

    private static (Button Button, Label Icon) RoundButton(Node bar, string name, (string Text, FontStyle Font) icon, Color32 color, int index)
    {
        Node node = bar.CreateChild(name);
        // Button 3 ends at 4 * 200 + 3 * Large, exactly the bar's width; a fifth button needs a
        // wider bar in Build.
        node.RectTransform.SetAnchor(new Vector2(0, 0), new Vector2(_buttonSize, _buttonSize), new Vector2(index * (_buttonSize + ThemeSpacing.Large), 0));
        Image plate = node.AddComponent<Image>();
        plate.Color = color;
        plate.CornerRadius = ThemeRadii.Large;
        plate.ShadowColor = ThemeColors.Shadow;
        plate.ShadowOffset = ThemeShadows.ButtonOffset;
        plate.ShadowBlur = ThemeShadows.ButtonBlur;
        Button button = node.AddComponent<Button>();
        button.PressedScale = ThemeMotion.PressedScale;
        Label glyph = Glyph(node, icon, 96, ThemeColors.TextLight);
        return (button, glyph);
    }

    /// <summary>A picture of the icon font filling its parent.</summary>
    public static Label Glyph(Node parent, (string Text, FontStyle Font) icon, float size, Color32 color)
    {
        Label label = KitControls.Label(parent, "Glyph", size, color);
        // The glyph's text only reads right in the font it came with, so the two are set together.
        label.Font = icon.Font;
        label.Text = icon.Text;
        label.WordWrap = false;
        label.RectTransform.Stretch();
        return label;
    }
}
