/*
 * Checks that label components take their text from the running localization service and redo it
 * when the language changes. A test creates the LocalizationFixture first and then a KitStage
 * whose callback adds the label, so the service is already there when the label wakes. The using
 * declarations dispose in reverse order, so the stage goes before the service.
 */
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.Tests.Fakes;
using MavuLibrary.UI;

namespace MavuLibrary.Tests.LocalizationSpace;

public sealed class LabelBinderTests
{
    [Fact]
    public void A_bound_label_shows_its_key_and_follows_a_language_change()
    {
        using LocalizationFixture localization = new();
        LocalizationTmp? text = null;
        using KitStage stage = new(root => text = KitControls.Text(root, "Greeting", "GREETING"));
        Label label = text!.GetComponent<Label>()!;
        // The label was given GREETING in upper case; the lookup ignores case and still finds the
        // text.
        Assert.Equal("Hello", label.Text);

        localization.Service.SetLanguage(SystemLanguage.Russian);
        Assert.Equal("Привет", label.Text);

        text.SetKey("max");
        Assert.Equal("МАКС", label.Text);
    }

    [Fact]
    public void A_formatted_label_uses_values_set_before_it_woke_and_keeps_them_across_languages()
    {
        using LocalizationFixture localization = new();
        FormattedLocalizationTmp? text = null;
        using KitStage stage = new(root =>
        {
            text = KitControls.FormattedText(root, "Level", "FACTORY.LEVEL");
            // The value is set inside the build callback, before the label wakes, so the component
            // has to hold it until it can format the text.
            text.SetValue("12");
        });
        Label label = text!.GetComponent<Label>()!;
        Assert.Equal("Level 12", label.Text);

        localization.Service.SetLanguage(SystemLanguage.Russian);
        Assert.Equal("Уровень 12", label.Text);

        text.SetValue("13");
        Assert.Equal("Уровень 13", label.Text);
    }

    [Fact]
    public void An_empty_key_shows_an_empty_label_and_logs_nothing()
    {
        using LocalizationFixture localization = new();
        LocalizationTmp? text = null;
        using KitStage stage = new(root => text = KitControls.Text(root, "Empty", ""));

        Assert.Equal("", text!.GetComponent<Label>()!.Text);
        Assert.Empty(localization.Messages);
    }

    [Fact]
    public void A_destroyed_label_no_longer_hears_the_service()
    {
        using LocalizationFixture localization = new();
        LocalizationTmp? text = null;
        using KitStage stage = new(root => text = KitControls.Text(root, "Greeting", "greeting"));
        Label label = text!.GetComponent<Label>()!;
        text.Node.Destroy();
        // A frame runs between the destroy and the language change, so the label need not
        // unsubscribe within the Destroy call itself.
        stage.Frames(1);

        localization.Service.SetLanguage(SystemLanguage.Russian);

        // The reference taken before the destroy is still readable; the old English text shows
        // that the change did not reach it.
        Assert.Equal("Hello", label.Text);
    }
}
