using System.Runtime.ExceptionServices;

namespace Vantorel.Engine.Rendering;

/// <summary>
/// Paints frames on the processor with several cores: a frame is recorded once, then played back into horizontal bands
/// side by side. A band is painted with a margin of rows that it leaves out when it copies itself into place, so that a
/// shape across its edge comes out exactly as one canvas would paint it.
/// </summary>
internal sealed class BandedRaster : IDisposable
{
    private const int MinRowsPerBand = 64;
    private const int Margin = 16;

    private readonly int _maxBands;
    private readonly Action<IThreadPoolWorkItem> _handToWorker;
    private readonly SKPictureRecorder _recorder = new();
    // Waiting on a plain monitor allocates nothing, whether or not the wait blocks.
    private readonly object _gate = new();
    private int _playing;
    private SKSurface? _target;
    private SKRectI _bounds;
    private Band[] _bands = [];
    private SKPicture? _frame;
    private ExceptionDispatchInfo? _failure;

    /// <summary>Paints in as many bands as there are cores, up to eight, with the shared pool's threads.</summary>
    public BandedRaster()
        : this(Math.Clamp(Environment.ProcessorCount, 1, 8), static band => ThreadPool.UnsafeQueueUserWorkItem(band, false))
    {
    }

    /// <param name="maxBands">How many bands a frame is split into at most.</param>
    /// <param name="handToWorker">Has a worker thread execute a band, at once or whenever one is free.</param>
    internal BandedRaster(int maxBands, Action<IThreadPoolWorkItem> handToWorker)
    {
        _maxBands = maxBands;
        _handToWorker = handToWorker;
    }

    /// <summary>
    /// Has <paramref name="paint"/> draw on the surface's canvas: in bands where the surface's pixels are in memory, and
    /// straight on it otherwise.
    /// </summary>
    public void Paint(SKSurface surface, Action<SKCanvas> paint)
    {
        var canvas = surface.Canvas;
        if (!SplitIntoBands(surface) || !canvas.TotalMatrix.IsIdentity || canvas.DeviceClipBounds != _bounds)
        {
            paint(canvas);
            return;
        }
        paint(_recorder.BeginRecording(_bounds));
        using (_frame = _recorder.EndRecording())
            PlayBands();
        _frame = null;
        Interlocked.Exchange(ref _failure, null)?.Throw();
    }

    public void Dispose()
    {
        DropBands();
        _recorder.Dispose();
    }

    /// <summary>Whether the surface has bands. A surface keeps its pixels for life, so its bands are made once.</summary>
    private bool SplitIntoBands(SKSurface surface)
    {
        if (surface != _target || surface.Handle == 0)
        {
            DropBands();
            _target = surface;
            using var pixels = surface.PeekPixels();
            if (pixels is not null)
                MakeBands(pixels);
        }
        return _bands.Length > 1;
    }

    private void MakeBands(SKPixmap target)
    {
        _bounds = SKRectI.Create(target.Width, target.Height);
        var count = Math.Clamp(target.Height / MinRowsPerBand, 1, _maxBands);
        var rows = (target.Height + count - 1) / count;
        _bands = new Band[(target.Height + rows - 1) / rows];
        for (var band = 0; band < _bands.Length; band++)
        {
            var top = band * rows;
            _bands[band] = new(this, target, top, Math.Min(top + rows, target.Height));
        }
    }

    /// <summary>
    /// The pool's threads are asked for all bands but the first. This thread plays the first, then each band that no worker
    /// has started yet, so that the frame need not wait for a core that other work holds; it returns when all are played.
    /// A band whose last hand-off has not run yet is not handed over again: that hand-off plays whichever frame is open
    /// when it runs. So a busy pool holds at most one hand-off per band, and its queue never grows on this thread.
    /// </summary>
    private void PlayBands()
    {
        _playing = _bands.Length;
        foreach (var band in _bands)
            band.Open();
        for (var band = 1; band < _bands.Length; band++)
        {
            if (_bands[band].TakeHandOff())
                _handToWorker(_bands[band]);
        }
        _bands[0].PlayUnlessClaimed();
        // From the far end, where the pool's threads, which take the bands in order, come last.
        for (var band = _bands.Length - 1; band > 0; band--)
            _bands[band].PlayUnlessClaimed();
        lock (_gate)
        {
            while (_playing > 0)
                Monitor.Wait(_gate);
        }
    }

    private void BandPlayed()
    {
        lock (_gate)
        {
            if (--_playing == 0)
                Monitor.Pulse(_gate);
        }
    }

    private void DropBands()
    {
        foreach (var band in _bands)
            band.Dispose();
        _bands = [];
        _target = null;
    }

    /// <summary>
    /// The target's rows from <c>top</c> to <c>bottom</c>, painted on a surface of their own with the margins. A band is
    /// claimed once a frame, by the frame's thread or a worker, and whoever comes second returns without painting.
    /// </summary>
    private sealed class Band : IThreadPoolWorkItem, IDisposable
    {
        private readonly BandedRaster _raster;
        private readonly SKSurface _surface;
        private readonly SKMatrix _offset;
        private readonly SKImageInfo _rows;
        private readonly nint _pixels;
        private readonly int _rowBytes, _marginAbove;
        // 1 from the moment someone plays the band until the next frame opens it; a worker late for a frame finds it so.
        private int _claimed = 1;
        // 1 from the moment the band is handed to a worker until that worker runs.
        private int _handedOff;

        public Band(BandedRaster raster, SKPixmap target, int top, int bottom)
        {
            _raster = raster;
            _marginAbove = Math.Min(Margin, top);
            var paintedTop = top - _marginAbove;
            var paintedBottom = Math.Min(bottom + Margin, target.Height);
            _surface = SKSurface.Create(target.Info.WithSize(target.Width, paintedBottom - paintedTop));
            _offset = SKMatrix.CreateTranslation(0, -paintedTop);
            _rows = target.Info.WithSize(target.Width, bottom - top);
            _pixels = target.GetPixels() + (nint)top * target.RowBytes;
            _rowBytes = target.RowBytes;
        }

        /// <summary>Makes the band free to claim for the frame being played.</summary>
        public void Open() => Volatile.Write(ref _claimed, 0);

        /// <summary>Whether the band is to be handed to a worker: it is, unless its last hand-off is still waiting.</summary>
        public bool TakeHandOff() => Interlocked.Exchange(ref _handedOff, 1) == 0;

        public void PlayUnlessClaimed()
        {
            if (Interlocked.Exchange(ref _claimed, 1) != 0)
                return;
            try
            {
                _surface.Canvas.DrawPicture(_raster._frame, in _offset);
                _surface.ReadPixels(_rows, _pixels, _rowBytes, 0, _marginAbove);
            }
            catch (Exception failure)
            {
                _raster._failure = ExceptionDispatchInfo.Capture(failure);
            }
            finally
            {
                _raster.BandPlayed();
            }
        }

        public void Dispose() => _surface.Dispose();

        void IThreadPoolWorkItem.Execute()
        {
            // Released before playing: a frame that opens meanwhile hands the band over again rather than go without.
            Volatile.Write(ref _handedOff, 0);
            PlayUnlessClaimed();
        }
    }
}
