namespace Parapet.Desktop.Rendering;

/// <summary>
/// Sifts the draws of a pass on worker threads, in the order in which they are to be drawn, while the thread that
/// draws hands those already sifted to the driver. Each draw's triangles go to a stretch of one list kept for it alone,
/// so that they come out in the very order that sifting them one by one would give. The drawing thread sifts a draw
/// itself when no worker has taken it yet: a slow worker costs time, never a wrong picture.
/// </summary>
internal sealed class SiftAhead : IDisposable
{
    private readonly Thread[] _workers;
    private readonly SemaphoreSlim _wake = new(0);
    private readonly TriangleSieve _ownSieve = new();
    private SieveAim _aim;
    private Draw[] _draws = new Draw[512];
    private int[] _finished = new int[512];
    private int[] _pieces = new int[1024];
    private int[] _kept = new int[1 << 17];
    private int _queued;
    private int _queuedPieces;
    private int _queuedIndices;
    private int _pass;
    private int _nextDrawn;
    private bool _isStarted;
    private volatile bool _isEnding;

    /// <summary>
    /// The count of the pass's draws above and the next draw to take below, in one word, so that a worker that takes
    /// one as a pass ends cannot pair a draw of one pass with the count of another. A count of zero is a closed pass.
    /// </summary>
    private long _taking;

    public SiftAhead(int workers)
    {
        _workers = new Thread[workers];
        for (int i = 0; i < workers; i++)
        {
            var sieve = new TriangleSieve();
            _workers[i] = new Thread(() => Work(sieve)) { IsBackground = true, Name = $"Sieve {i + 1}" };
            _workers[i].Start();
        }
    }

    /// <summary>Ends the pass before, and says how the draws that follow are projected.</summary>
    public void Aim(in SieveAim aim)
    {
        Close();
        _aim = aim;
    }

    /// <summary>Adds a draw to those to be sifted ahead once the pass's first draw is asked for.</summary>
    public void Queue(in PosedModel model, ReadOnlySpan<int> pieces)
    {
        if (_isStarted)
            Close();
        int indices = 0;
        foreach (int piece in pieces)
            indices += model.Mesh.Pieces[piece].Indices.GetOffsetAndLength(model.Mesh.Corners.Length).Length;
        if (_queued == _draws.Length)
        {
            Array.Resize(ref _draws, _draws.Length * 2);
            _finished = new int[_draws.Length];
        }
        if (_pieces.Length < _queuedPieces + pieces.Length)
            Array.Resize(ref _pieces, Math.Max(_pieces.Length * 2, _queuedPieces + pieces.Length));
        if (_kept.Length < _queuedIndices + indices)
            _kept = new int[Math.Max(_kept.Length * 2, _queuedIndices + indices)];

        pieces.CopyTo(_pieces.AsSpan(_queuedPieces));
        float frontSign = model.IsMirrored ? 1 : -1;
        _draws[_queued++] = new(model, _queuedPieces, pieces.Length, frontSign, _queuedIndices, indices);
        (_queuedPieces, _queuedIndices) = (_queuedPieces + pieces.Length, _queuedIndices + indices);
    }

    /// <summary>The triangles of the next queued draw that show, good until the next call.</summary>
    /// <returns>False where that draw is not this one, or none was queued: then the caller sifts it itself.</returns>
    public bool TryTake(in PosedModel model, ReadOnlySpan<int> pieces, out ReadOnlySpan<int> kept)
    {
        kept = default;
        if (!_isStarted && _queued > 0)
            Start();
        if (_nextDrawn >= _queued || !Matches(_draws[_nextDrawn], model, pieces))
        {
            Close();
            return false;
        }

        int next = _nextDrawn++;
        long waiting = ((long)_queued << 32) | (uint)next;
        if (Interlocked.CompareExchange(ref _taking, waiting + 1, waiting) == waiting)
            Sift(_ownSieve, next);
        else
        {
            var spin = new SpinWait();
            while (Volatile.Read(ref _finished[next]) != _pass)
                spin.SpinOnce(sleep1Threshold: -1);
        }
        kept = _kept.AsSpan(_draws[next].Start, _draws[next].Kept);
        return true;
    }

    public void Dispose()
    {
        Close();
        _isEnding = true;
        _wake.Release(_workers.Length);
        foreach (var worker in _workers)
            worker.Join();
        _wake.Dispose();
    }

    private bool Matches(in Draw draw, in PosedModel model, ReadOnlySpan<int> pieces) =>
        draw.Model == model && _pieces.AsSpan(draw.FirstPiece, draw.Pieces).SequenceEqual(pieces);

    private void Start()
    {
        _isStarted = true;
        _pass++;
        Interlocked.Exchange(ref _taking, (long)_queued << 32);
        _wake.Release(_workers.Length);
    }

    /// <summary>Waits for the draws that workers have taken, so that nothing of the pass is written after.</summary>
    private void Close()
    {
        if (_isStarted)
        {
            long taking = Interlocked.Exchange(ref _taking, 0);
            int taken = Math.Min((int)(uint)taking, _queued);
            var spin = new SpinWait();
            for (int draw = _nextDrawn; draw < taken; draw++)
            {
                while (Volatile.Read(ref _finished[draw]) != _pass)
                    spin.SpinOnce(sleep1Threshold: -1);
            }
        }
        // A draw holds its model, and through it the scene: kept past its pass, it would keep a level that is gone.
        Array.Clear(_draws, 0, _queued);
        (_isStarted, _queued, _queuedPieces, _queuedIndices, _nextDrawn) = (false, 0, 0, 0, 0);
    }

    private void Work(TriangleSieve sieve)
    {
        while (true)
        {
            _wake.Wait();
            if (_isEnding)
                return;
            while (true)
            {
                long taking = Interlocked.Increment(ref _taking);
                int draw = (int)(uint)taking - 1;
                if (draw >= (int)(taking >> 32))
                    break;
                Sift(sieve, draw);
            }
        }
    }

    private void Sift(TriangleSieve sieve, int index)
    {
        ref var draw = ref _draws[index];
        var mesh = draw.Model.Mesh;
        var kept = new KeptTriangles(_kept.AsSpan(draw.Start, draw.Room));
        foreach (int piece in _pieces.AsSpan(draw.FirstPiece, draw.Pieces))
            sieve.Sift(_aim, draw.Model, mesh.Pieces[piece], draw.FrontSign, ref kept);
        draw.Kept = kept.Finish().Length;
        Volatile.Write(ref _finished[index], _pass);
    }

    /// <param name="Start">Where its stretch of the kept indices begins.</param>
    /// <param name="Room">The stretch's length, which is that of all of its pieces' indices.</param>
    private record struct Draw(PosedModel Model, int FirstPiece, int Pieces, float FrontSign, int Start, int Room)
    {
        public int Kept;
    }
}
