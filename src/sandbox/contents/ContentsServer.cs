using Microsoft.AspNetCore.Http;

namespace Brevane.Sandbox;

/// <summary>Lists and serves the content library under this installation's enciphered names.</summary>
public sealed class ContentsServer(SandboxServer server) : IRoutes
{
    public const string Prefix = "/contents/";

    const int ReleaseIdLength = 8;

    /// <summary>How much of a file is read at a time, straight into what is sent.</summary>
    const int ChunkSize = 16 << 10;

    /// <summary>The longest path that is unescaped on the stack, beyond any that a content has.</summary>
    const int MostPathOnStack = 512;

    // A request only ever picks from this table, so no path can lead to any other file. Looked up by the unescaped path in
    // place, for a download asks for a file in every frame.
    readonly Lazy<Dictionary<string, BuiltContent>.AlternateLookup<ReadOnlySpan<char>>> byPath =
        new(() => server.Options.Content.Files.ToDictionary(file => file.Name.RelativePath(server.Keys.AesKey), StringComparer.Ordinal)
            .GetAlternateLookup<ReadOnlySpan<char>>());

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

    public Task Serve(HttpContext context)
    {
        if (!HttpMethods.IsGet(context.Request.Method))
            context.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
        else if (Find(HttpContextExtensions.PathOf(context.RawTarget())[Prefix.Length..]) is not { } file)
            context.Response.StatusCode = StatusCodes.Status404NotFound;
        else
            return Send(context, file);
        return Task.CompletedTask;
    }

    BuiltContent? Find(ReadOnlySpan<char> escaped)
    {
        if (escaped.Length > MostPathOnStack)
            return byPath.Value.TryGetValue(Uri.UnescapeDataString(escaped), out var far) ? far : null;
        Span<char> path = stackalloc char[MostPathOnStack];
        return Uri.TryUnescapeDataString(escaped, path, out var length) && byPath.Value.TryGetValue(path[..length], out var file) ? file : null;
    }

    // Read a piece at a time into the connection's own buffers, so that a file is never held whole. The connection lets a
    // megabyte wait unsent, so most files go out without a flush that waits, which would make objects for each wait.
    static async Task Send(HttpContext context, BuiltContent file)
    {
        context.Response.ContentType = "application/octet-stream";
        using var content = File.OpenHandle(file.Path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var length = RandomAccess.GetLength(content);
        context.Response.ContentLength = length;
        var wire = context.Response.BodyWriter;
        for (var sent = 0L; sent < length;)
        {
            var piece = wire.GetMemory((int)Math.Min(ChunkSize, length - sent));
            var read = RandomAccess.Read(content, piece.Span[..(int)Math.Min(piece.Length, length - sent)], sent);
            if (read == 0)
                throw new IOException($"{file.Path} ended at {sent} of its {length} bytes.");
            wire.Advance(read);
            sent += read;
            if ((await wire.FlushAsync(context.RequestAborted)).IsCompleted)
                return;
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
