/*
 * Builds the purchase dialog from the prompt's product: picture, name, struck-out price beside a
 * free tag, a note and two buttons. It decides nothing itself, as the buttons only call the
 * prompt's Dismiss and Confirm. NameOf and PictureOf both work from the product's id and have a
 * fallback for ids they do not know.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Shop;
using Tidecall.Platform.Store;
using static Tidecall.Game.Services.Prompts.PromptParts;

namespace Tidecall.Game.Services.Prompts;

/// <summary>The store's till: it shows the product, says that nothing is charged, and asks.</summary>
internal static class PurchaseDialog
{
    /// <summary>
    /// PictureOf compares this with the id less its last character, which is the tier:
    /// product_coin_03 gives ShopPack.Rubies[3]. Tiers 1 to 6 match, and another ending falls
    /// through to the later cases.
    /// </summary>
    private const string RubyPackPrefix = "product_coin_0";
    private const float PictureSize = 200;

    public static Node Build(PurchasePrompt prompt) =>
        Kit.Dialog(Words("Store_Title"), prompt.Dismiss,
            Hero(PictureOf(prompt.Product.Id), PictureSize),
            Kit.Column(
                Kit.Heading(NameOf(prompt.Product)).FontSize(38).FillWidth(),
                Kit.Row(
                    Kit.Heading(prompt.Product.PriceText).Tinted(Palette.Slate).Add(StrikeThrough()),
                    Kit.Tag(Words("Store_Free"), Palette.Kelp))).Gap(8).FillWidth(),
            Kit.Well(Kit.Body(Words("Store_No_Charge")).FontSize(26)),
            Kit.Row(
                Kit.SecondaryButton(Words("Cancel"), prompt.Dismiss).Named("CancelPurchase"),
                Kit.PrimaryButton(Words("Store_Confirm"), prompt.Confirm).Named("ConfirmPurchase")));

    private static Node StrikeThrough() => Kit.Solid(Palette.Coral, 2).Height(4).FillWidth(-4).Turned(0, 0, 8);

    /// <summary>
    /// The id doubles as a text key; a product without such a text shows the store's title.
    /// </summary>
    private static Caption NameOf(StoreProduct product) =>
        Words(product.Id) is { Exists: true } term ? term : product.Title;

    /// <summary>The picture that the product had on the shelf.</summary>
    private static Node PictureOf(string productId) => productId switch
    {
        [.., >= '1' and <= '6' and var tier] when productId[..^1] == RubyPackPrefix =>
            Kit.Picture(ShopPack.Rubies[tier - '0'].Picture, PictureSize, PictureSize),
        GoogleIABManager.leveluppack1 => Kit.Icon("level_up"),
        GoogleIABManager.fishbookpack => Kit.Icon("fish_book"),
        GoogleIABManager.startpack => Kit.Icon("chest_open"),
        _ => ShopKit.PackagePicture(productId, PictureSize),
    };
}
