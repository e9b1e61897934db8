using Tidecall.Art.Ui;
using Tidecall.Platform.Store;
using static Tidecall.Game.Services.Prompts.PromptParts;

namespace Tidecall.Game.Services.Prompts;

/// <summary>The store's till: it shows the product, says that nothing is charged, and asks.</summary>
internal static class PurchaseDialog
{
    private const string RubyPackPrefix = "product_coin_0";

    public static Node Build(PurchasePrompt prompt) =>
        Kit.Dialog(Words("Store_Title"), prompt.Dismiss,
            Hero(Kit.Picture(PictureOf(prompt.Product.Id), 0, 0), 200),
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

    private static Caption NameOf(StoreProduct product) =>
        Words(product.Id) is { Exists: true } term ? term : product.Title;

    private static Sprite? PictureOf(string productId) => productId switch
    {
        [.., >= '1' and <= '6' and var tier] when productId[..^1] == RubyPackPrefix =>
            Assets.Sprite("RB_ShopIcon", "IC_shop_ruby" + tier),
        "product_package_00" or "product_package_01" => Assets.Sprite("RB_Popup", "Popup_Goldpackage1"),
        "product_package_02" or "product_package_03" => Assets.Sprite("RB_Popup", "Popup_Goldpackage2"),
        "product_levelup_package_1" => Kit.IconSprite("level_up"),
        "product_fishbook_package" => Kit.IconSprite("fish_book"),
        _ => Kit.IconSprite("gift"),
    };
}
