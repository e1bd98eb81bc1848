/*
 * Sends a request through layers that check less the deeper a test enters. Read fails the test on
 * any error code but "0", Send returns that code but throws on an HTTP failure status, and Post
 * returns the bare reply. LogIn stores the user id in Common, so it comes before requests that
 * need one.
 */
using System.Text.Json;

namespace Brevane.Tests;

/// <summary>A device that speaks the game protocol without the game.</summary>
public sealed class RawClient(SandboxServer server, string uiid)
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>Sent with every request, unless it gives the key itself.</summary>
    public Dictionary<string, string> Common { get; } = new()
    {
        ["uiid"] = uiid,
        ["signature"] = server.Keys.Signature,
        ["user_id"] = "",
        ["sub_platform_id"] = "3",
        ["viewer_id"] = "",
        ["session_time"] = $"session of {uiid}",
    };

    public async Task<UserDeviceDto.DeviceInfo> LogIn()
    {
        var info = await Read<UserDeviceDto.DeviceInfo>("user_device");
        Common["user_id"] = info.user_id;
        return info;
    }

    public async Task<T> Read<T>(string apiName, params (string Key, string Value)[] fields)
    {
        var envelope = await Send(apiName, fields);
        Assert.True(envelope.errorCode == "0", envelope.errorMsg);
        return Json.Read<T>(envelope.data);
    }

    public async Task<ApiCommonDto.ResultInfo> Send(string apiName, params (string Key, string Value)[] fields)
    {
        // Copied, so that one call's fields do not linger in Common; they are written last and can
        // replace even api_name.
        var map = new Dictionary<string, string>(Common) { ["api_name"] = apiName };
        foreach (var (key, value) in fields)
            map[key] = value;
        using var reply = await Post(AES256Cipher.AES_encrypt(JsonSerializer.Serialize(map), server.Keys.AesKey));
        return Json.Read<ApiCommonDto.ResultInfo>(await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
    }

    /// <summary>
    /// Sends the string as given, so encrypting it and disposing the reply are up to the caller.
    /// </summary>
    public Task<HttpResponseMessage> Post(string jsonData) =>
        Http.PostAsync(server.Origin + "/app_brevane/request_api", new FormUrlEncodedContent([new("json_data", jsonData)]));
}
