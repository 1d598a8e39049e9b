/*
 * Runs the bake in steps that each rely on the one before: read the sources, give each a content
 * key, draw the pictures missing from the cache, pack the changed groups, copy the exports, then
 * delete what is no longer wanted. Picture files in the cache are named by key, and a small key
 * file per group records what was last packed, so the file system is the only memory between runs.
 * Work inside a step runs in parallel and gathers its failures, which are thrown together before
 * the next step begins.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Lumvarin.Platform;

namespace Lumvarin.Editor.Art;

/// <summary>
/// Bakes art/ into one folder per atlas group holding atlas.json and its pages. A picture is drawn
/// again only when its file changed, and a group is packed again only when one of its pictures did.
/// </summary>
sealed class AtlasBaker
{
    /// <summary>Raised whenever the way pictures are drawn or packed changes, so old results are not reused.</summary>
    const string Recipe = "bake-4";

    /// <summary>Raised whenever the packing changes, so that every group is packed again.</summary>
    const string Packing = "pack-2";

    /// <summary>
    /// Includes the repeated edges: with 4 pixels on both sides, the largest picture that fits
    /// measures 4088 pixels.
    /// </summary>
    public const int MaxPageSize = 4096;

    /// <summary>Edge pixels repeated around each picture, so filtering and the smaller mip levels never mix in a neighbour.</summary>
    public const int Extrude = 4;

    const string CacheFolder = ".cache";

    /// <summary>Pictures that the program reads as plain files (the window's icon) are copied here.</summary>
    public const string FilesFolder = "files";

    readonly string _artRoot;
    readonly string _outRoot;
    readonly TextWriter _log;

    /// <summary>
    /// Paths are made absolute at once, so a later change of the working directory cannot redirect
    /// the bake.
    /// </summary>
    public AtlasBaker(string artRoot, string outRoot, TextWriter log)
    {
        _artRoot = Path.GetFullPath(artRoot);
        _outRoot = Path.GetFullPath(outRoot);
        _log = log;
    }

    string PictureCache => Path.Combine(_outRoot, CacheFolder, "pictures");

    string GroupCache => Path.Combine(_outRoot, CacheFolder, "groups");

    /// <summary>
    /// With force, pictures are drawn and groups packed even when their keys match. Deleting comes
    /// last, so a failed draw or pack leaves the earlier output folders in place.
    /// </summary>
    public BakeResult Bake(bool force = false)
    {
        var clock = Stopwatch.StartNew();
        Directory.CreateDirectory(PictureCache);
        Directory.CreateDirectory(GroupCache);

        var sources = ReadSources();
        var keys = new ConcurrentDictionary<string, string>(StringComparer.Ordinal);
        Parallel.ForEach(sources, s => keys[s.Name] = Key(s));

        // Holds the pictures drawn in this run by key, which spares Pack from loading them again
        // from disk.
        var fresh = new ConcurrentDictionary<string, RasterImage>(StringComparer.Ordinal);
        // The list must be built now. Evaluated later, it would find the new files in the cache,
        // and the count in the result would be wrong.
        var stale = sources.Where(s => force || !File.Exists(CachedPicture(keys[s.Name]))).ToList();
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(stale, source =>
        {
            try
            {
                var image = SvgRaster.Render(source.FilePath, source.Name, source.PixelWidth, source.PixelHeight);
                image.SavePng(CachedPicture(keys[source.Name]));
                fresh[keys[source.Name]] = image;
            }
            catch (ArtException e)
            {
                failures.Add(e.Message);
            }
        });
        // Pictures that did succeed are already in the cache, so the next run without force draws
        // only the failed ones.
        ThrowIfAny(failures);

        var groups = sources.GroupBy(s => s.Group, StringComparer.Ordinal).ToList();
        var repacked = 0;
        Parallel.ForEach(groups, group =>
        {
            var members = group.OrderBy(s => s.Name, StringComparer.Ordinal).ToList();
            // Names and picture keys go in sorted by name, so adding, removing, renaming or
            // changing a picture alters the key, while the order of the files does not.
            var groupKey = Hash(Packing + "\n" + string.Join('\n', members.Select(s => s.Name + " " + keys[s.Name])));
            // A group such as "locations/ID" would otherwise point into a subfolder. Sprite names
            // cannot contain '~', so two groups cannot end up with the same key file.
            var keyFile = Path.Combine(GroupCache, group.Key.Replace('/', '~') + ".key");
            var folder = Path.Combine(_outRoot, group.Key);
            // The index is checked as well, so deleting an output folder by hand brings it back
            // although the key still matches.
            if (!force && File.Exists(keyFile) && File.ReadAllText(keyFile) == groupKey && File.Exists(Path.Combine(folder, AtlasIndex.FileName)))
            {
                return;
            }

            try
            {
                Pack(group.Key, members, keys, fresh);
                // Written only after Pack has returned. If packing a changed group fails, the old
                // key stays and the group is tried again next time.
                File.WriteAllText(keyFile, groupKey);
                Interlocked.Increment(ref repacked);
            }
            catch (BakeFailedException e)
            {
                foreach (var problem in e.Problems)
                {
                    failures.Add(problem);
                }
            }
        });
        ThrowIfAny(failures);

        Export(sources, keys);
        RemoveGone(groups.Select(g => g.Key).ToHashSet(StringComparer.Ordinal));
        PruneCache(keys.Values.ToHashSet(StringComparer.Ordinal));
        return new BakeResult(sources.Count, stale.Count, groups.Count, repacked, clock.Elapsed);
    }

    List<ArtSource> ReadSources()
    {
        var files = ArtNaming.FindSources(_artRoot);
        // Filled by index, so the sorted order of the files survives the parallel reading. Once
        // ThrowIfAny has passed, no slot is null.
        var sources = new ArtSource?[files.Count];
        var failures = new ConcurrentBag<string>();
        Parallel.For(0, files.Count, i =>
        {
            try
            {
                sources[i] = ArtSource.Read(_artRoot, files[i]);
            }
            catch (ArtException e)
            {
                failures.Add(e.Message);
            }
        });
        ThrowIfAny(failures);
        return sources.Select(s => s!).ToList();
    }

    /// <summary>
    /// Lays the members of one group out on pages and writes the pages and their index. The arrays
    /// and lists here run parallel to members, so index i means the same picture in all of them.
    /// </summary>
    void Pack(string group, List<ArtSource> members, IReadOnlyDictionary<string, string> keys, IReadOnlyDictionary<string, RasterImage> fresh)
    {
        var images = new RasterImage[members.Count];
        Parallel.For(0, members.Count, i =>
        {
            var key = keys[members[i].Name];
            images[i] = fresh.TryGetValue(key, out var image) ? image : RasterImage.LoadPng(CachedPicture(key));
        });

        // A cell is the picture plus its repeated edges: 100 by 50 pixels take up 108 by 58.
        var cells = images.Select(im => (im.Width + (2 * Extrude), im.Height + (2 * Extrude))).ToList();
        for (var i = 0; i < members.Count; i++)
        {
            if (cells[i].Item1 > MaxPageSize || cells[i].Item2 > MaxPageSize)
            {
                // Thrown outside the parallel loops, so it reaches the catch in Bake as itself and
                // not wrapped in an AggregateException.
                throw new BakeFailedException([$"{members[i].Name}: larger than an atlas page of {MaxPageSize} pixels"]);
            }
        }

        var (placements, pageSizes) = RectPacker.Pack(cells, MaxPageSize);
        var pages = pageSizes.Select(p => new RasterImage(p.Width, p.Height)).ToArray();
        var entries = new AtlasIndex.Entry[members.Count];
        // Split by page and not by picture, so no two threads draw on the same page.
        Parallel.For(0, pages.Length, p =>
        {
            for (var i = 0; i < members.Count; i++)
            {
                if (placements[i].Page == p)
                {
                    pages[p].Blit(images[i], placements[i].X + Extrude, placements[i].Y + Extrude, Extrude);
                }
            }
        });

        for (var i = 0; i < members.Count; i++)
        {
            var source = members[i];
            // Borders are given in SVG units but stored in pixels: 12 units at scale 2 become 24.
            var border = source.Border * source.Scale;
            // The position skips the repeated edge, so the entry covers only the picture itself.
            entries[i] = new AtlasIndex.Entry(
                source.Name, placements[i].Page, placements[i].X + Extrude, placements[i].Y + Extrude, images[i].Width, images[i].Height,
                source.Pivot.X, source.Pivot.Y, [border.X, border.Y, border.Z, border.W], Screen.UnitsPerWorld * source.Scale);
        }

        var folder = Path.Combine(_outRoot, group);
        Directory.CreateDirectory(folder);
        Parallel.For(0, pages.Length, p => pages[p].SavePng(Path.Combine(folder, AtlasIndex.PageFile(p))));
        // A group that now needs fewer pages would otherwise keep its old surplus pages.
        foreach (var old in Directory.EnumerateFiles(folder, "page-*.png"))
        {
            if (!Enumerable.Range(0, pages.Length).Any(p => Path.GetFileName(old) == AtlasIndex.PageFile(p)))
            {
                File.Delete(old);
            }
        }

        var index = new AtlasIndex(
            [.. pages.Select((page, p) => new AtlasIndex.Page(AtlasIndex.PageFile(p), page.Width, page.Height))],
            entries);
        // Written after the pages, so an index does not appear before the pictures it names.
        index.Write(Path.Combine(folder, AtlasIndex.FileName));
        _log.WriteLine($"  {group}: {members.Count.ToString(CultureInfo.InvariantCulture)} sprites on {pages.Length.ToString(CultureInfo.InvariantCulture)} page(s)");
    }

    /// <summary>
    /// Copies the cached PNG of each source that has an export name, and afterwards deletes every
    /// other file directly in the folder, including files put there by hand.
    /// </summary>
    void Export(List<ArtSource> sources, IReadOnlyDictionary<string, string> keys)
    {
        var folder = Path.Combine(_outRoot, FilesFolder);
        Directory.CreateDirectory(folder);
        var wanted = new HashSet<string>(StringComparer.Ordinal);
        foreach (var source in sources.Where(s => s.Export is not null))
        {
            // Add returns false for a name already taken; without this check the second picture
            // would overwrite the first.
            if (!wanted.Add(source.Export!))
            {
                throw new BakeFailedException([$"{source.Name}: another picture is exported as {source.Export} too"]);
            }

            var cached = File.ReadAllBytes(CachedPicture(keys[source.Name]));
            var target = Path.Combine(folder, source.Export!);
            // An identical file is left alone, so its time stamp does not change.
            if (!File.Exists(target) || !File.ReadAllBytes(target).AsSpan().SequenceEqual(cached))
            {
                File.WriteAllBytes(target, cached);
            }
        }

        foreach (var file in Directory.EnumerateFiles(folder))
        {
            if (!wanted.Contains(Path.GetFileName(file)))
            {
                File.Delete(file);
            }
        }
    }

    /// <summary>
    /// Finds baked groups by their index file and deletes those without sources. The group's key
    /// file goes too, so no record of the old packing stays behind.
    /// </summary>
    void RemoveGone(HashSet<string> groups)
    {
        foreach (var index in Directory.EnumerateFiles(_outRoot, AtlasIndex.FileName, SearchOption.AllDirectories))
        {
            var folder = Path.GetDirectoryName(index)!;
            var group = Path.GetRelativePath(_outRoot, folder).Replace('\\', '/');
            if (!group.StartsWith(CacheFolder, StringComparison.Ordinal) && !group.StartsWith(FilesFolder, StringComparison.Ordinal) && !groups.Contains(group))
            {
                Directory.Delete(folder, recursive: true);
                File.Delete(Path.Combine(GroupCache, group.Replace('/', '~') + ".key"));
                _log.WriteLine($"  {group}: removed");
            }
        }
    }

    /// <summary>
    /// Removes pictures whose key is no longer in use, such as those of a changed, renamed or
    /// deleted source.
    /// </summary>
    void PruneCache(HashSet<string> keys)
    {
        foreach (var file in Directory.EnumerateFiles(PictureCache, "*.png"))
        {
            if (!keys.Contains(Path.GetFileNameWithoutExtension(file)))
            {
                File.Delete(file);
            }
        }
    }

    string CachedPicture(string key) => Path.Combine(PictureCache, key + ".png");

    /// <summary>
    /// The scale is part of the file, so hashing its bytes also covers the baked size. Recipe is in
    /// the key so that changing it makes all cached pictures stale.
    /// </summary>
    static string Key(ArtSource source) =>
        Hash(Recipe + "\n" + source.Name + "\n" + Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(source.FilePath))));

    /// <summary>
    /// The first 32 hex digits, 128 bits, keep file names short.
    /// </summary>
    static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..32].ToLowerInvariant();

    /// <summary>
    /// Parallel work adds failures in no fixed order, so they are sorted to give the same report on
    /// each run.
    /// </summary>
    static void ThrowIfAny(ConcurrentBag<string> failures)
    {
        if (!failures.IsEmpty)
        {
            throw new BakeFailedException(failures.Order(StringComparer.Ordinal).ToList());
        }
    }
}
