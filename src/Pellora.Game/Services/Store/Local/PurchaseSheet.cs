/*
 * Builds and runs the checkout dialog for one product. Show stores the confirm action, builds the
 * nodes from the listing and presents them with the sheet attached; OnCreate then wires the
 * buttons and starts the opening clip. Each way out goes through CloseWith, and only Confirm hands
 * it the stored action.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Services.Platform.Local;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Services.Store.Local;

/// <summary>The local store's sheet: the goods, their price, and the plain word that nothing is charged.</summary>
public sealed class PurchaseSheet : SystemOverlay
{
    /// <summary>
    /// These paths repeat the node names given in Sheet, and OnCreate looks the buttons up by the
    /// same names, so a rename must be made in all three places.
    /// </summary>
    public const string ConfirmPath = "PurchaseSheet/Content/Confirm";
    public const string CancelPath = "PurchaseSheet/Content/Cancel";

    private Action? _onConfirmed;

    public static PurchaseSheet Show(StoreListing listing, Action onConfirmed)
    {
        var sheet = new PurchaseSheet { _onConfirmed = onConfirmed };
        Present(Build(listing).With(sheet));
        return sheet;
    }

    protected override void OnCreate()
    {
        Node.Get<Button>("Content/Confirm").Clicked.Add(() => CloseWith(_onConfirmed));
        Node.Get<Button>("Content/Cancel").Clicked.Add(Dismiss);
        Node.Get<ClipPlayer>("Content").OrderPlay();
    }

    /// <summary>Closes the sheet as if the player had cancelled it.</summary>
    public void TakeBack() => Dismiss();

    /// <summary>
    /// Cancel, TakeBack and a dismissal by the base class all arrive here, and pass no action, so
    /// the purchase is not reported.
    /// </summary>
    protected override void Dismiss() => CloseWith(null);

    // The sheet stands low enough that its ribbon leaves the shop's in sight.
    private static Node Build(StoreListing listing)
    {
        var sheet = Sheet(listing);
        sheet["Content"].At(0, -66);
        return sheet;
    }

    /// <summary>
    /// Positions count from the centre, with negative y downwards. The picture, 146 wide at -176,
    /// ends at -103, and the texts, 340 wide at 84, begin at -86, so the two columns stay apart.
    /// </summary>
    private static Node Sheet(StoreListing listing) => Kit.Dialog(nameof(PurchaseSheet), "Checkout", (640, 470),
        Kit.Well("Goods", (548, 176),
            Kit.Glow("Glow", Color.White, 170).At(-176, 0),
            Kit.Icon("Picture", Art.Drawing(listing.Picture), 146).At(-176, 0),
            Kit.Number("Name", listing.Name, 42).Sized(340, 52).At(84, 48).Aligned(Align.Start),
            Kit.Body("Detail", listing.Detail, 24).Sized(340, 32).At(84, 8).Aligned(Align.Start),
            Kit.Number("Price", listing.Price, 40).Tinted(Hue.Green.Dark)
                .Sized(340, 50).At(84, -44).Aligned(Align.Start))
            .At(0, 80),
        Kit.Number("Free", "No money is charged", 30).Tinted(Hue.Violet.Main).At(0, -42),
        Kit.Body("Note", "This store is only pretend. The goods are yours for free.", 21).Sized(560, 30).At(0, -78),
        Kit.Button("Cancel", "Cancel", Hue.Slate).At(-134, -150),
        Kit.Button("Confirm", "Confirm", Hue.Green).At(134, -150));
}
