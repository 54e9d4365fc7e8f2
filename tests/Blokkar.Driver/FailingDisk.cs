namespace Blokkar.Driver;

/// <summary>A disk on which one chosen step of the coming writes fails.</summary>
public sealed class FailingDisk : Disk
{
    /// <summary>How many steps succeed before the one that fails. Negative for no failure.</summary>
    public int StepsUntilFailure { get; set; } = -1;

    /// <summary>Once a step has failed, every later one fails too, as if the game had been killed at that step.</summary>
    public bool StaysFailed { get; set; }

    /// <summary>What the failing step throws.</summary>
    public Func<Exception> Failure { get; set; } = () => new IOException("The disk failed.");

    public bool HasFailed { get; private set; }

    /// <summary>Every step succeeds from now on.</summary>
    public void Heal() => (StepsUntilFailure, StaysFailed, HasFailed) = (-1, false, false);

    public override void CreateFolder(string path)
    {
        Step();
        base.CreateFolder(path);
    }

    public override FileStream Create(string path, bool ownerOnly)
    {
        Step();
        return base.Create(path, ownerOnly);
    }

    /// <summary>Fails halfway, as a full disk does.</summary>
    public override void Write(FileStream file, byte[] content)
    {
        base.Write(file, content[..(content.Length / 2)]);
        Step();
        base.Write(file, content[(content.Length / 2)..]);
    }

    public override void Flush(FileStream file)
    {
        Step();
        base.Flush(file);
    }

    public override void Replace(string from, string to)
    {
        Step();
        base.Replace(from, to);
    }

    public override void Delete(string path)
    {
        Step();
        base.Delete(path);
    }

    void Step()
    {
        if (StepsUntilFailure-- == 0 || HasFailed && StaysFailed)
        {
            HasFailed = true;
            throw Failure();
        }
    }
}
