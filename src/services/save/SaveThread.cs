using System.Buffers;

namespace Menagerie.Services;

/// <summary>
/// Takes saves to the disk off the main thread. Only the latest one waits, so a game that saves faster than the disk can
/// write never builds up a queue; a write that fails is tried again until it succeeds or a newer one takes its place.
/// </summary>
internal sealed class SaveThread : IDisposable
{
    private static readonly TimeSpan RestAfterWrite = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan RestAfterFailure = TimeSpan.FromSeconds(1);

    private readonly object gate = new();
    private readonly ArrayBufferWriter<byte> latest = new();
    private readonly ArrayBufferWriter<byte> writing = new();
    private readonly ManualResetEventSlim hurry = new();
    private readonly SaveFiles files;
    private readonly Log log;
    private readonly Thread thread;

    // Saves are numbered as they are submitted.
    private long submitted;
    private long attempted;
    private long written;
    private long lastToDropBackup;
    private bool isStopping;
    private bool isFailing;

    public SaveThread(SaveFiles files, Log log)
    {
        (this.files, this.log) = (files, log);
        thread = new Thread(Run) { Name = "Save", IsBackground = true };
        thread.Start();
    }

    public bool IsBehind
    {
        get
        {
            lock (gate)
                return written < submitted;
        }
    }

    public void Submit(ReadOnlySpan<byte> contents, bool dropsBackup)
    {
        lock (gate)
        {
            Copy(contents, latest);
            submitted++;
            if (dropsBackup)
                lastToDropBackup = submitted;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>
    /// Waits for a fresh attempt at the latest save, unless that is on disk already, and returns whether it is.
    /// </summary>
    public bool Flush()
    {
        lock (gate)
        {
            if (written == submitted)
                return true;

            // A new number, so that an attempt that began before this call does not count.
            submitted++;
            hurry.Set();
            while (attempted < submitted)
                Monitor.Wait(gate);
            return written == submitted;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isStopping = true;
            hurry.Set();
            Monitor.PulseAll(gate);
        }

        thread.Join();
        hurry.Dispose();
    }

    private static void Copy(ReadOnlySpan<byte> contents, ArrayBufferWriter<byte> buffer)
    {
        buffer.ResetWrittenCount();
        buffer.Write(contents);
    }

    private void Run()
    {
        while (TakeLatest() is var (number, dropsBackup))
        {
            var succeeded = TryWrite(dropsBackup);
            lock (gate)
            {
                attempted = number;
                if (succeeded)
                    written = number;
                Monitor.PulseAll(gate);
            }

            hurry.Wait(succeeded ? RestAfterWrite : RestAfterFailure);
        }
    }

    /// <summary>Waits until there is something to write; null when the thread is to end.</summary>
    private (long Number, bool DropsBackup)? TakeLatest()
    {
        lock (gate)
        {
            while (written == submitted && !isStopping)
                Monitor.Wait(gate);
            if (isStopping && attempted == submitted)
                return null;

            if (!isStopping)
                hurry.Reset();
            Copy(latest.WrittenSpan, writing);
            return (submitted, lastToDropBackup > written);
        }
    }

    /// <summary>Reports when writes begin to fail and when they work again, not every attempt in between.</summary>
    private bool TryWrite(bool dropsBackup)
    {
        try
        {
            files.Replace(writing.WrittenSpan, dropsBackup);
            if (isFailing)
                log.Warning("Saving works again.");
            isFailing = false;
        }
        catch (Exception failure) when (SaveFiles.IsDiskFailure(failure))
        {
            if (!isFailing)
                log.Error($"The game could not be saved, and will keep trying: {failure.Message}");
            isFailing = true;
        }

        return !isFailing;
    }
}
