namespace Brevane.Game;

/// <summary>When a store purchase may be confirmed.</summary>
public static class StoreReceipt
{
    /// <summary>
    /// Confirms the pending purchase once the server has answered the request that carried its receipt, whatever the answer. A request
    /// without a receipt, or one that got no answer, leaves the purchase with the store, which delivers it again.
    /// </summary>
    public static void ConfirmOnAnswer(string sentReceipt, bool answered)
    {
        if (!EnvironmentManager.IsStoreEdition || string.IsNullOrEmpty(sentReceipt) || !answered)
            return;
        PomixIapHelper.Existing?.ConfirmPendingPurchase();
    }
}
