using Microsoft.AspNetCore.Http;

namespace Brevane.Sandbox;

/// <summary>Lists and serves the content library under this installation's enciphered names.</summary>
public sealed class ContentsServer(SandboxServer server) : IRoutes
{
    public const string Prefix = "/contents/";

    const int ReleaseIdLength = 8;

    // A request only ever picks from this table, so no path can lead to any other file.
    readonly Lazy<Dictionary<string, BuiltContent>> byPath =
        new(() => server.Options.Content.Files.ToDictionary(file => file.Name.RelativePath(server.Keys.AesKey)));

    public IReadOnlyList<string> Prefixes { get; } = [Prefix];

    public bool WritesThrough => true;

    /// <summary>The stamp of both the content list and home. Setting another tells the players that files have changed.</summary>
    public string LastUpdate { get; set; } = server.Options.Content.Stamp;

    ContentLibrary Library => server.Options.Content;

    /// <summary>A file's entry for a list of files to download.</summary>
    public ContentsEntity.ContentsInfo Describe(BuiltContent file)
    {
        var directory = file.Name.Folder + "/";
        var storedName = file.Name.StoredName(server.Keys.AesKey);
        return new()
        {
            file_type_id = (int)file.Name.Type,
            release_id = file.Hash[..ReleaseIdLength],
            org_name = file.Name.Name + file.Name.Extension,
            file_name = storedName,
            directory = directory,
            file_path = directory + storedName,
            file_url = server.Origin + PathOf(file.Name),
            file_size = file.Size.ToString(),
            file_hash = file.Hash,
        };
    }

    /// <summary>The path under which a content is requested, as it is sent.</summary>
    public string PathOf(ContentName name) => Prefix + name.RelativeAddress(server.Keys.AesKey);

    public async Task Serve(HttpContext context)
    {
        if (!HttpMethods.IsGet(context.Request.Method))
            context.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
        else if (!byPath.Value.TryGetValue(Uri.UnescapeDataString(context.RawPath()[Prefix.Length..]), out var file))
            context.Response.StatusCode = StatusCodes.Status404NotFound;
        else
        {
            context.Response.ContentType = "application/octet-stream";
            await using var content = new FileStream(file.Path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0, useAsync: true);
            context.Response.ContentLength = content.Length;
            await content.CopyToAsync(context.Response.Body, context.RequestAborted);
        }
    }

    [Endpoint(ApiConstants.API_CONTENTS_DOWNLOAD)]
    static DownloadDto.DownloadInfo ContentList(Call call)
    {
        var contents = call.Server.Contents;
        return new()
        {
            last_update = contents.LastUpdate,
            contents_list = [.. contents.Library.Files.Where(file => file.IsListed).Select(contents.Describe)],
        };
    }
}
