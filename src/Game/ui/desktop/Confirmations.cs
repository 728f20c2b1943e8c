using System.Globalization;
using Engine;
using Engine.UI;
using Game.Platform;

namespace Game.UI;

/// <summary>
/// Puts the confirmations in front of the presses that cannot be undone, each switchable in the settings: the
/// prestige window's choices (a prestige restarts the economy) and every press that spends gems.
/// </summary>
public static class Confirmations
{
    public const string PrestigeKey = "confirm.prestige";
    public const string GemsKey = "confirm.gems";
    public const string PrestigeWithGemsKey = "confirm.prestige_gems";

    /// <summary>Guards the buttons found under <paramref name="windows"/> (built, with their contents, at scene set-up).</summary>
    public static void Guard(Node windows, ConfirmDialog dialog, DesktopSettings settings)
    {
        List<PrestigeWindow> prestige = [];
        windows.GetComponentsInChildren(prestige, includeInactive: true);
        List<GemPurchaseButton> gemButtons = [];
        windows.GetComponentsInChildren(gemButtons, includeInactive: true);
        List<BuyButton> buyButtons = [];
        windows.GetComponentsInChildren(buyButtons, includeInactive: true);

        foreach (PrestigeWindow window in prestige)
        {
            foreach (string path in new[] { "Panel/Content/Options/Buttons/Take", "Panel/Content/Options/Buttons/Ad/Ad", "Panel/Content/Options/Buttons/Ad/Free" })
            {
                if (window.Node.Find(path)?.GetComponent<Button>() is { } button) Ask(button, dialog, () => settings.ConfirmPrestige, PrestigeKey, null);
            }
        }
        foreach (GemPurchaseButton gems in gemButtons)
        {
            bool prestiges = gems.Node.GetComponentInParent<PrestigeWindow>() is not null;
            Ask(gems.Button, dialog, () => settings.ConfirmGems || prestiges && settings.ConfirmPrestige,
                prestiges ? PrestigeWithGemsKey : GemsKey, () => Digits(gems.Price));
        }
        foreach (BuyButton buy in buyButtons) Ask(buy.Button, dialog, () => settings.ConfirmGems && buy.Price > 0, GemsKey, () => Digits(buy.Price));
    }

    private static void Ask(Button button, ConfirmDialog dialog, Func<bool> needed, string key, Func<string>? value) =>
        button.ClickGate = press =>
        {
            if (needed()) dialog.Ask(key, value?.Invoke(), press);
            else press();
        };

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);
}
