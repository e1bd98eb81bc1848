namespace Brevane.Game;

public static partial class ApiCommonDto
{
    /// <summary>What a scene shows when it starts without the reply that its switch should have cached. OK leads to the title.</summary>
    public static void ShowDataLoadError() =>
        CommonLoading.Instance.SystemPopup("データ取得エラー", EndpointApi<UserHomeApi>.TransportFailure, DataLoadError);
}
