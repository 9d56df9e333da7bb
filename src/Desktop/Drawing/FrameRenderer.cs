using Microsoft.Xna.Framework.Graphics;
using Blend = BrindleDash.Engine.Blend;

namespace BrindleDash.Desktop;

/// <summary>Shows a draw list at the full resolution of its target, between black bars where the shapes differ.</summary>
public sealed unsafe class FrameRenderer(GraphicsDevice device, AtlasCache atlases) : IDisposable
{
    /// <summary>
    /// A driver that draws in software starts on what it was sent only when it must: at the read-back, the swap or a change of target.
    /// Told to start once the screen has been covered, it paints that while the rest is being sent. Told more often, it spends more on
    /// putting the picture away and taking it up again than it saves.
    /// </summary>
    private readonly delegate* unmanaged<void> _flush = (delegate* unmanaged<void>)Sdl.GetGlFunction("glFlush");

    private readonly QuadBuffer _quads = new(device);
    private readonly SpriteEffect _effect = new(device);
    private readonly DeviceStates _states = new();
    private RenderTarget2D? _sheet;

    /// <param name="target">Null for the window. It must preserve its contents.</param>
    public void Render(DrawList list, RenderTarget2D? target = null)
    {
        atlases.Prepare(list, device);
        var bounds = target?.Bounds ?? device.PresentationParameters.Bounds;
        var view = Letterbox.Within(bounds.Width, bounds.Height);
        (device.RasterizerState, device.DepthStencilState) = (_states.Clipped, DepthStencilState.None);
        device.SetRenderTarget(target);
        device.Clear(new Xna.Color(list.Background.R, list.Background.G, list.Background.B));
        _quads.Upload(list);
        DrawBars(QuadBuffer.QuadOfLayer(list, 0), target, bounds, view);
        Aim(target, view);
        var batches = list.Batches;
        var flushAfter = QuadBuffer.BatchThatCoversTheScreen(list);
        for (var index = 0; index < batches.Length;)
        {
            var first = index;
            while (index < batches.Length && batches[index].Layer == batches[first].Layer)
            {
                index++;
            }

            if (batches[first].Layer == 0)
            {
                Draw(batches[first..index], view, flushAfter - first);
            }
            else
            {
                DrawLayer(batches[first..index], QuadBuffer.QuadOfLayer(list, batches[first].Layer), target, view);
            }
        }
    }

    public void Dispose()
    {
        _quads.Dispose();
        _effect.Dispose();
        _sheet?.Dispose();
    }

    private void DrawBars(int cover, RenderTarget2D? target, Xna.Rectangle bounds, Letterbox view)
    {
        var (right, bottom) = (view.Left + view.Width, view.Top + view.Height);
        ReadOnlySpan<Xna.Rectangle> bars =
        [
            bounds with { Width = view.Left },
            bounds with { X = right, Width = bounds.Width - right },
            bounds with { Height = view.Top },
            bounds with { Y = bottom, Height = bounds.Height - bottom },
        ];
        Aim(target, new Letterbox(0, 0, bounds.Width, bounds.Height));
        foreach (var bar in bars)
        {
            if (bar is { Width: > 0, Height: > 0 })
            {
                Draw(cover, 1, null, _states.Blacken, bar);
            }
        }
    }

    private void Aim(RenderTarget2D? target, Letterbox view)
    {
        device.SetRenderTarget(target);
        device.Viewport = new Viewport(view.ToPixels(Screen.Bounds));
        _effect.TransformMatrix = Xna.Matrix.CreateScale(view.Width / Screen.Width, -view.Height / Screen.Height, 1)
            * Xna.Matrix.CreateTranslation(view.Width / 2f, view.Height / 2f, 0);
        _effect.CurrentTechnique.Passes[0].Apply();
    }

    private void Draw(ReadOnlySpan<DrawBatch> batches, Letterbox view, int flushAfter = -1)
    {
        for (var index = 0; index < batches.Length; index++)
        {
            ref readonly var batch = ref batches[index];
            Draw(batch.FirstQuad, batch.QuadCount, atlases.Get(batch.Atlas, device), _states[batch.Blend], view.ToPixels(batch.Clip));
            if (index == flushAfter && _flush != null)
            {
                _flush();
            }
        }
    }

    // Only the part of the sheet that the layer paints on is cleared and copied, so a small mask costs little.
    private void DrawLayer(ReadOnlySpan<DrawBatch> batches, int cover, RenderTarget2D? target, Letterbox view)
    {
        if (_sheet?.Width != view.Width || _sheet.Height != view.Height)
        {
            _sheet?.Dispose();
            _sheet = new RenderTarget2D(device, view.Width, view.Height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }

        var whole = view with { Left = 0, Top = 0 };
        Aim(_sheet, whole);
        Draw(cover, 1, null, _states.Erase, _sheet.Bounds);
        Draw(batches, whole);
        Aim(target, view);
        Draw(cover, 1, _sheet, _states[Blend.Over], view.ToPixels(Screen.Bounds));
    }

    private void Draw(int firstQuad, int count, Texture2D? texture, BlendState blend, Xna.Rectangle clip)
    {
        device.Textures[0] = texture;
        device.SamplerStates[0] = texture?.LevelCount > 1 ? _states.Smooth : SamplerState.LinearClamp;
        device.BlendState = blend;
        device.ScissorRectangle = clip;
        _quads.Draw(firstQuad, count);
    }
}
