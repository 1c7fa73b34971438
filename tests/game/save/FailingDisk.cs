namespace Quillo.Tests;

/// <summary>
/// A file system in memory that works until a chosen change: from there on every change fails, as on a full disk or
/// after a kill. The write that fails first leaves half of its content behind, as a kill in the middle of it would.
/// </summary>
public sealed class FailingDisk : IFileSystem
{
    private SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);
    private SortedSet<string> folders = new(StringComparer.Ordinal);
    private Dictionary<string, int> failingReads = [];

    /// <summary>The changes asked for so far, failed ones included.</summary>
    public int Changes { get; private set; }

    /// <summary>The number of the first change that fails, counted like <see cref="Changes"/>; null for none.</summary>
    public int? FailFrom { get; set; }

    /// <summary>Whether a change has failed since this was last set to false.</summary>
    public bool HasFailed { get; set; }

    /// <summary>What a failed change says, which is a full disk's words unless set otherwise.</summary>
    public string FailureMessage { get; set; } = "No space left on device";

    /// <summary>Lets the next change, and every one after it, fail.</summary>
    public void FailAfter(int changes) => FailFrom = Changes + changes;

    /// <summary>Told of each file written, before the writer goes on: where another writer may come in.</summary>
    public Action<string>? AfterWrite { get; set; }

    /// <summary>Told on the thread of the change that fails first, before it fails: where a kill may come in.</summary>
    public Action? AtFirstFailure { get; set; }

    /// <summary>Told of each folder about to be moved or exchanged: where another writer may come in.</summary>
    public Action<string>? BeforeMove { get; set; }

    /// <summary>Lets the next looks at a file or folder fail, reads and listings alike, as a disk with a passing fault does.</summary>
    public void FailReads(string path, int times) => failingReads[Normal(path)] = times;

    public void Heal() => (FailFrom, failingReads) = (null, []);

    /// <summary>Everything on the disk, to be put back later.</summary>
    public (SortedDictionary<string, byte[]> Files, SortedSet<string> Folders) Snapshot() =>
        (new(files, files.Comparer), new(folders, folders.Comparer));

    public void PutBack((SortedDictionary<string, byte[]> Files, SortedSet<string> Folders) snapshot) =>
        (files, folders) = (new(snapshot.Files, files.Comparer), new(snapshot.Folders, folders.Comparer));

    public bool FileExists(string path) => Look(path) && files.ContainsKey(Normal(path));

    public bool FolderExists(string path) => Look(path) && folders.Contains(Normal(path));

    public uint NamesOf(string path) => FileExists(path) ? 1u : 0u;

    // Links lie outside what this disk can hold; the machine's own file system is tried with them.
    public bool IsLink(string path) => false;

    public string[] ListFiles(string folder) =>
        Look(folder) ? [.. files.Keys.Where(file => IsDirectlyIn(file, folder))] : [];

    public string[] ListFolders(string folder) =>
        Look(folder) ? [.. folders.Where(inner => IsDirectlyIn(inner, folder))] : [];

    public byte[] Read(string path, long largest)
    {
        Look(path);
        var content = files.TryGetValue(Normal(path), out var found) ? found : throw new FileNotFoundException(path);
        return content.Length <= largest ? content : throw new UnusableFileException($"{path} is too long.");
    }

    public byte[] Read(string path) => Read(path, long.MaxValue);

    public void Write(string path, byte[] content)
    {
        var file = Normal(path);
        RequireShortNames(file);
        RequireFolder(Path.GetDirectoryName(file)!);
        if (folders.Contains(file))
        {
            throw new UnauthorizedAccessException($"{path} is a folder.");
        }

        var fails = Fails();
        files[file] = fails ? content[..(content.Length / 2)] : content;
        if (fails)
        {
            throw Full();
        }

        AfterWrite?.Invoke(path);
    }

    public long Append(string path, byte[] content)
    {
        var file = Normal(path);
        if (folders.Contains(file))
        {
            throw new UnusableFileException($"{path} is a folder.");
        }

        Write(path, [.. files.GetValueOrDefault(file, []), .. content]);
        return files[file].Length;
    }

    public void Touch(string path) => Change(() => _ = Read(path));

    public void AddName(string path, string name) => Change(() =>
    {
        var content = Read(path);
        if (Exists(Normal(name)))
        {
            throw new IOException($"{name} is taken.");
        }

        RequireShortNames(name);
        files[Normal(name)] = content;
    });

    public void MoveFile(string from, string to) => Change(() =>
    {
        var content = Read(from);
        if (folders.Contains(Normal(to)))
        {
            throw new IOException($"{to} is a folder.");
        }

        RequireShortNames(to);
        RequireFolder(Path.GetDirectoryName(Normal(to))!);
        files.Remove(Normal(from));
        files[Normal(to)] = content;
    });

    public void MoveFolder(string from, string to)
    {
        BeforeMove?.Invoke(from);
        Change(() =>
        {
            var (source, target) = (Normal(from), Normal(to));
            if (!folders.Contains(source) || Exists(target))
            {
                throw new IOException($"{from} cannot be moved to {to}.");
            }

            RequireShortNames(target);
            RequireFolder(Path.GetDirectoryName(target)!);
            Rename(source, target);
        });
    }

    public void ExchangeFolders(string first, string second)
    {
        BeforeMove?.Invoke(first);
        Change(() =>
        {
            var (one, other) = (Normal(first), Normal(second));
            if (!folders.Contains(one) || !folders.Contains(other))
            {
                throw new IOException($"{first} and {second} cannot be exchanged.");
            }

            var between = $"{one}.exchanged";
            Rename(one, between);
            Rename(other, one);
            Rename(between, other);
        });
    }

    public void CreateFolder(string path) => Change(() =>
    {
        RequireShortNames(path);
        for (var folder = Normal(path); folder is not null && !folders.Contains(folder);
             folder = Path.GetDirectoryName(folder))
        {
            if (files.ContainsKey(folder))
            {
                throw new IOException($"{folder} is a file.");
            }

            folders.Add(folder);
        }
    });

    public void DeleteFile(string path) => Change(() => files.Remove(Normal(path)));

    public void DeleteFolder(string path) => Change(() =>
    {
        var folder = Normal(path);
        folders.RemoveWhere(inner => inner == folder || IsIn(inner, folder));
        foreach (var file in files.Keys.Where(file => IsIn(file, folder)).ToList())
        {
            files.Remove(file);
        }
    });

    /// <summary>Fails when a failure of this path is due; true otherwise, so that it can lead a condition.</summary>
    private bool Look(string path)
    {
        if (failingReads.GetValueOrDefault(Normal(path)) is > 0 and var left)
        {
            failingReads[Normal(path)] = left - 1;
            throw new IOException("Input/output error");
        }

        return true;
    }

    private void Rename(string source, string target)
    {
        foreach (var file in files.Keys.Where(file => IsIn(file, source)).ToList())
        {
            files[target + file[source.Length..]] = files[file];
            files.Remove(file);
        }

        foreach (var inner in folders.Where(inner => inner == source || IsIn(inner, source)).ToList())
        {
            folders.Add(target + inner[source.Length..]);
            folders.Remove(inner);
        }
    }

    private static string Normal(string path) => Path.GetFullPath(path).TrimEnd('/');

    private static bool IsIn(string path, string folder) => path.StartsWith(folder + "/", StringComparison.Ordinal);

    private static bool IsDirectlyIn(string path, string folder) =>
        Path.GetDirectoryName(path) == Normal(folder);

    private IOException Full() => new(FailureMessage);

    private bool Exists(string path) => files.ContainsKey(path) || folders.Contains(path);

    // As the usual file systems do, which take names of up to 255 bytes.
    private static void RequireShortNames(string path)
    {
        if (path.Split('/').Any(name => System.Text.Encoding.UTF8.GetByteCount(name) > 255))
        {
            throw new PathTooLongException("File name too long");
        }
    }

    private void RequireFolder(string folder)
    {
        if (!folders.Contains(folder) && Path.GetDirectoryName(folder) is not null)
        {
            throw new DirectoryNotFoundException(folder);
        }
    }

    private void Change(Action change)
    {
        if (Fails())
        {
            throw Full();
        }

        change();
    }

    private bool Fails()
    {
        Changes++;
        if (Changes == FailFrom)
        {
            AtFirstFailure?.Invoke();
        }

        HasFailed |= Changes >= FailFrom;
        return Changes >= FailFrom;
    }
}
