using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Skin;

/// <summary>Small motions that draw the eye to a widget.</summary>
static class Flourishes
{
    extension(SceneObject widget)
    {
        /// <summary>Springs back to its size from another.</summary>
        public void Punch(float scale, float seconds = 0.3f)
        {
            widget.LocalScale = new(scale);
            widget.GrowTo(1, seconds, Ease.BackOut);
        }

        /// <summary>Shows the widget, out of nothing.</summary>
        public void Appear(float seconds)
        {
            widget.Alpha = 0;
            widget.Active = true;
            widget.FadeTo(1, seconds);
        }
    }
}
