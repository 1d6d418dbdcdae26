/*
 * Build assembles the dialog once, hidden, and hands its parts to the BalanceDialog that
 * DialogFrame.Build attaches to the root. The plain balance and the level cash are two views laid
 * over the same area of the card, with the level view switched off at first. The flying notes, the
 * exchange tip and the rules also start inactive, and the dialog holds references to them. The
 * order of calls matters: the rules are added after the card's other content so they cover it, and
 * the wordings are emptied last, once every label is bound.
 */
using Letterfall.Scenes.Effects;

namespace Letterfall.Dialogs;

/// <summary>
/// Builds the hidden cash balance: the ribbon title, the balance view or the level cash view with its bank
/// notes, the rules button at the card's top left, the two exchange buttons with their short tip, and the
/// rules panel over the card.
/// </summary>
public static class BalanceDialogLayout
{
    public const float Width = 600f, Height = 640f;
    public static readonly Color Green = Palette.PositiveText;

    public static BalanceDialog Build(GameObject layer)
    {
        var frame = DialogFrame.Build<BalanceDialog>(layer, "BalanceDialog", Width, Height, t => t.PlayCash, out var dialog);
        var card = frame.Panel;
        // Button handlers are methods of the dialog instance, so the frame call that creates it
        // has to come first.
        frame.AddCloseButton(dialog.OnClickBtClose);
        // Mirrors the close button: the same 76-unit size and 18-unit inset, at the opposite top
        // corner.
        var rules = Ui.SpriteButton("BtRules", card, -Width / 2f + 18f, Height / 2f - 18f, 76f, 76f, "button_round_green", 0f,
            null, 0f, "?", 44f, dialog.OnClickBtRules);
        rules.GameObject.Find("Text")!.LocalPosition = new Vector3(0f, 3f, 0f);

        Ui.Sprite("ImgCash", card, 0f, 150f, 190f, 132f, "icon_cash");
        dialog.FlyCash = BuildFlyCash(card);

        var cash = Ui.Node("Cash", card, 0f, 0f, Width, Height);
        // Both views have a child named TextCash, so a search by that name must start from the
        // view, not from the card.
        Amount(cash, "TextCash", 20f);
        Ui.Label("TextLevel", cash, 0f, -60f, Width - 60f, 44f, "", 30f, Palette.PanelText);
        dialog.Cash = cash;

        var level = Ui.Node("LevelCash", card, 0f, 0f, Width, Height);
        ScreenText.Bind(Ui.Label("TextEarned", level, 0f, 55f, Width - 60f, 40f, "", 30f, Palette.PanelText), t => t.YouEarned);
        Amount(level, "TextCash", -5f);
        Ui.Label("TextAmount", level, 0f, -70f, Width - 60f, 44f, "", 32f, Palette.PanelText).Bold = true;
        level.SetActive(false);
        dialog.LevelCash = level;

        frame.AddButton("BtGiftCard", "button_purple", t => t.GiftCard, dialog.OnClickBtGiftCard);
        frame.AddButton("BtBankTransfer", "button_orange", t => t.BankTransfer, dialog.OnClickBtBankTransfer);
        // With a height of 640 the button row is centred at -244, so the tip sits at -144 and its
        // lower edge (-186) clears the buttons' top (-196) by 10 units.
        var tip = Ui.Box("ExchangeTips", card, 0f, frame.ButtonsY + 100f, Width - 60f, 84f, new Color(0.12f, 0.1f, 0.25f, 0.92f), 20f).GameObject;
        ScreenText.Bind(Ui.Label("Text", tip, 0f, 0f, Width - 100f, 72f, "", 26f, Palette.White), t => t.CashExchangeTip, 2);
        tip.SetActive(false);
        dialog.ExchangeTips = tip;

        dialog.ImgRules = BuildRules(card, dialog);
        // The search includes inactive objects, so the labels in the hidden views are emptied too;
        // a label bound after this call would keep its wording.
        DialogPanels.HoldWordingsUntilShown(frame.Root);
        return dialog;
    }

    private static void Amount(GameObject view, string name, float y) =>
        Ui.Label(name, view, 0f, y, Width - 60f, 90f, "", 76f, Green).Bold = true;

    private static GameObject BuildFlyCash(GameObject card)
    {
        var fly = Ui.Node("FlyCash", card, 0f, 150f, 190f, 132f);
        var burst = fly.AddComponent<CashBurst>();
        Vector3[] ends = [new(-170f, 70f, 0f), new(0f, 120f, 0f), new(170f, 70f, 0f), new(-110f, -20f, 0f), new(110f, -20f, 0f)];
        // Sized from the end points, so notes and ends stay paired when a point is added or
        // removed.
        var notes = new GameObject[ends.Length];
        for (int i = 0; i < notes.Length; i++)
            notes[i] = Ui.Sprite("Note" + i, fly, 0f, 0f, 96f, 66f, "icon_cash").GameObject;
        burst.Notes = notes;
        burst.Ends = ends;
        fly.SetActive(false);
        return fly;
    }

    // The rules lie over the whole card, its buttons included, until their own button closes them.
    private static GameObject BuildRules(GameObject card, BalanceDialog dialog)
    {
        var rules = Ui.Node("ImgRules", card, 0f, 0f, Width, Height);
        // Same offset and margins as the card's own panel sprite, so the white faces coincide; as
        // a raycast target it keeps clicks from the buttons beneath.
        Ui.Sprite("Panel", rules, 0f, -2f, Width + 20f, Height + 24f, "panel", 80f).RaycastTarget = true;
        var title = ScreenText.Bind(Ui.Label("TextTitle", rules, 0f, Height / 2f - 60f, Width - 100f, 60f, "", 44f, Palette.PanelText),
            t => t.Rules);
        title.Bold = true;
        ScreenText.Bind(Ui.Label("TextRules", rules, 0f, 30f, Width - 80f, 300f, "", 32f, Palette.PanelText), t => t.CashRules, 7);
        DialogPanels.Wide("BtCloseRules", rules, 0f, -Height / 2f + 76f, 260f, 96f, "button_green", null, t => t.OK, 40f,
            dialog.OnClickBtCloseRules);
        rules.SetActive(false);
        return rules;
    }
}
