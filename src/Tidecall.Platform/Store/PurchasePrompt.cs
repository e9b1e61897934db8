using Tidecall.Platform.Prompts;

namespace Tidecall.Platform.Store;

/// <summary>Asks whether to take a product. No money is charged.</summary>
public sealed class PurchasePrompt(StoreProduct product, Action<bool> answer) : Prompt
{
    public StoreProduct Product => product;

    public void Confirm() => Close(() => answer(true));

    public override void Dismiss() => Close(() => answer(false));
}
