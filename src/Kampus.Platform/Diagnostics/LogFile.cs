using System.Globalization;
using System.Text;

namespace Kampus.Platform.Diagnostics;

/// <summary>
/// The day's log file, <c>logs/kampus-YYYY-MM-DD.log</c> in the data folder, written by a thread of its
/// own. The frame thread only hands over lines it has already made (no allocation, no wait on the
/// disk); a line that finds the queue full is counted and the count written instead. A crash report is
/// written at once and flushed to the disk, since the process ends right after it.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FolderName = "logs";
    const int QueueCapacity = 4096;
    const string StampFormat = "HH:mm:ss.fff ";
    // Room kept at the cap for the line that says the file is full.
    const int NoticeBytes = 200;

    readonly record struct Entry(long UtcTicks, string Line);

    // Lock order: fileGate, then queueGate. Append takes only queueGate.
    readonly object queueGate = new();
    readonly Entry[] queue = new Entry[QueueCapacity];
    int head, count, dropped;
    bool closing;

    readonly object fileGate = new();
    readonly Entry[] batch = new Entry[QueueCapacity];
    readonly FileStream stream;
    readonly StreamWriter writer;
    readonly List<FileInfo> olderDays;
    readonly LogRetention retention;
    readonly Action<string> complain;
    long bytes;
    bool stopped, disposed;
    readonly Thread thread;

    LogFile(string path, FileStream stream, List<FileInfo> olderDays, LogRetention retention, Action<string> complain)
    {
        FilePath = path;
        this.stream = stream;
        writer = new StreamWriter(stream, new UTF8Encoding(false));
        bytes = stream.Length;
        this.olderDays = olderDays;
        this.retention = retention;
        this.complain = complain;
        thread = new Thread(WriteQueued) { IsBackground = true, Name = "Kampus log file" };
        thread.Start();
    }

    public string FilePath { get; }

    /// <summary>
    /// Today's file, after removing the days past keeping; null when the folder cannot be written (a
    /// read-only data folder), which <paramref name="complain"/> hears about in one line.
    /// Only <c>logs/</c> is created, never a player's file.
    /// </summary>
    public static LogFile? Open(string dataFolder, DateTime now, Action<string> complain, LogRetention? retention = null)
    {
        retention ??= new LogRetention();
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(dataFolder, FolderName));
            var olderDays = retention.Prune(folder, now);
            var path = Path.Combine(folder.FullName, LogRetention.FileName(now));
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            return new LogFile(path, stream, olderDays, retention, complain);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            complain($"[warning] Log: no log file in {dataFolder} ({e.Message}); the log goes to the console only.");
            return null;
        }
    }

    /// <summary>Queues a finished line for the writer thread; allocates nothing.</summary>
    public void Append(string line)
    {
        var ticks = DateTime.UtcNow.Ticks;
        lock (queueGate)
        {
            if (closing) return;
            if (count == queue.Length)
            {
                dropped++;
                return;
            }
            queue[(head + count) % queue.Length] = new Entry(ticks, line);
            if (count++ == 0) Monitor.Pulse(queueGate);
        }
    }

    /// <summary>Writes what is queued, then <paramref name="text"/>, and flushes it to the disk before returning.</summary>
    public void WriteNow(string text)
    {
        lock (fileGate)
        {
            if (disposed) return;
            WriteBatch();
            Write(new Entry(DateTime.UtcNow.Ticks, text));
            Flush(toDisk: true);
        }
    }

    void WriteQueued()
    {
        while (true)
        {
            lock (queueGate)
            {
                while (count == 0 && !closing) Monitor.Wait(queueGate);
                if (count == 0) return;
            }
            lock (fileGate)
            {
                WriteBatch();
                Flush(toDisk: false);
            }
        }
    }

    /// <summary>Takes everything queued and writes it; under <see cref="fileGate"/>.</summary>
    void WriteBatch()
    {
        int taken, lost;
        lock (queueGate)
        {
            taken = count;
            for (var i = 0; i < taken; i++)
            {
                var slot = (head + i) % queue.Length;
                batch[i] = queue[slot];
                queue[slot] = default;
            }
            head = (head + taken) % queue.Length;
            count = 0;
            lost = dropped;
            dropped = 0;
        }
        for (var i = 0; i < taken; i++)
        {
            Write(batch[i]);
            batch[i] = default;
        }
        if (lost > 0) Write(new Entry(DateTime.UtcNow.Ticks, $"[warning] Log: {lost} lines came faster than the disk took them and are not in this file."));
    }

    void Write(Entry entry)
    {
        if (stopped) return;
        var length = StampFormat.Length + Encoding.UTF8.GetByteCount(entry.Line) + writer.NewLine.Length;
        // Today's lines push out the oldest days first; alone over the cap, the file stops.
        while (olderDays.Count > 0 && bytes + length + LogRetention.Total(olderDays) > retention.MaxBytes)
            LogRetention.RemoveOldest(olderDays);
        if (bytes + length + NoticeBytes > retention.MaxBytes)
        {
            WriteLine(new Entry(entry.UtcTicks, "[warning] Log: the log files reached their size limit; the rest of today's log is on the console only."));
            stopped = true;
            return;
        }
        WriteLine(entry);
        bytes += length;
    }

    void WriteLine(Entry entry)
    {
        try
        {
            var time = new DateTime(entry.UtcTicks, DateTimeKind.Utc).ToLocalTime();
            writer.Write(time.ToString(StampFormat, CultureInfo.InvariantCulture));
            writer.WriteLine(entry.Line);
        }
        catch (IOException e) { Fail(e); }
    }

    void Flush(bool toDisk)
    {
        try
        {
            writer.Flush();
            if (toDisk) stream.Flush(flushToDisk: true);
        }
        catch (IOException e) { Fail(e); }
    }

    void Fail(IOException e)
    {
        if (stopped) return;
        stopped = true;
        complain($"[warning] Log: writing {FilePath} failed ({e.Message}); the log goes to the console only.");
    }

    /// <summary>Writes what is still queued and closes the file.</summary>
    public void Dispose()
    {
        lock (queueGate)
        {
            if (closing) return;
            closing = true;
            Monitor.Pulse(queueGate);
        }
        thread.Join();
        lock (fileGate)
        {
            Flush(toDisk: true);
            disposed = true;
            try { writer.Dispose(); }
            catch (IOException) { }
        }
    }
}
