namespace Halvorn.Content;

/// <summary>Views, and the placing of widgets in them. Positions are those of centres, from the parent's centre, y up.</summary>
public static class LayoutKit
{
    /// <summary>Files a view where its controller looks for it. The builder gets the view and its screen-sized widget.</summary>
    public static void AddView<TView>(this Catalog catalog, UiLayer layer, Action<TView, Widget> build) where TView : Component, new() =>
        catalog.AddTemplate($"UI/{typeof(TView).Name}/{typeof(TView).Name}", owner =>
        {
            var root = owner.Add(new Widget { DrawLayer = (int)layer, Size = new(848f, 1812f) }).Stretched(-10f);
            build(owner.Add<TView>(), root);
        });

    /// <summary>A template of a piece that a view makes many of, such as a row or a grid item.</summary>
    public static Template Piece<T>(float w, float h, Action<T, Widget> build) where T : Component, new() =>
        new(typeof(T).Name, owner => build(owner.Add<T>(), owner.Add(new Widget { Size = new(w, h) })));

    extension(Widget parent)
    {
        public T Put<T>(T widget, string name, float x, float y, float w, float h) where T : Widget
        {
            (widget.Size, widget.Home) = (new(w, h), new(x, y, 0f));
            return parent.Owner.Child(name, widget.Home).Add(widget);
        }

        public Widget Group(string name, float x = 0f, float y = 0f, float w = 100f, float h = 100f) =>
            parent.Put(new Widget(), name, x, y, w, h);

        /// <summary>A vertical list; its items go into the returned view's <c>Content</c>, at negative y.</summary>
        public ScrollView Scroller(string name, float x, float y, float w, float h, bool isHorizontal = false)
        {
            var scroll = parent.Put(new ScrollView { IsHorizontal = isHorizontal, EndPadding = 16f }, name, x, y, w, h);
            (scroll.Content, scroll.Offset) = (scroll.Group("Content").Transform, 0f);
            return scroll;
        }

        /// <summary>A place for a model, which then faces the player with one world unit as many interface units tall.</summary>
        public Transform ModelStand(float x, float y, float scale, float yaw = 180f)
        {
            var stand = parent.Owner.Child("Model", new(x, y, 0f)).Transform;
            (stand.LocalScale, stand.LocalRotation) = (new(scale), Rotations.Euler(-10f, 0f, 0f) * Rotations.Yaw(yaw));
            return stand;
        }
    }

    extension<T>(T widget) where T : Widget
    {
        /// <summary>Makes the widget's position count from a point of its parent, whatever the screen's shape.</summary>
        public T Pinned(Vector2 edge)
        {
            widget.Anchors = Anchors.Pin(edge, widget.Position.XY, widget.Size);
            return widget;
        }

        /// <summary>Makes it as wide as its parent, with its y counting from the parent's bottom (0), middle (0.5) or top (1).</summary>
        public T Spanning(float share)
        {
            widget.Anchors = Anchors.Band(share, widget.Position.Y, widget.Height);
            return widget;
        }

        public T Stretched(float margin = 0f)
        {
            widget.Anchors = Anchors.Stretch(margin);
            return widget;
        }

        /// <summary>Makes it a page over the screen: what lies beneath hands its texts over to the page's as it fades in.</summary>
        public T Covering()
        {
            widget.CoversAt = 1f;
            return widget;
        }

        /// <summary>Makes it what the texts on it stand on, such as a badge or a row: it goes and comes with them while a page takes the texts over.</summary>
        public T Carrying()
        {
            widget.CarriesTexts = true;
            return widget;
        }

        public T Hidden()
        {
            widget.Active = false;
            return widget;
        }

        public T Tilted(float degrees)
        {
            widget.Transform.LocalAngles = new(0f, 0f, degrees);
            return widget;
        }

        /// <summary>Adds a component to the widget's object, and returns the component.</summary>
        public TComponent With<TComponent>(TComponent component) where TComponent : Component => widget.Owner.Add(component);

        public T Pulsing(float scale = 1.06f, float seconds = 0.6f)
        {
            widget.Owner.Add(new LoopingScale { To = new(scale), Duration = seconds });
            return widget;
        }

        public T Spinning(float secondsPerTurn)
        {
            widget.Owner.Add(new LoopingRotation { To = new(0f, 0f, -360f), Duration = secondsPerTurn, Ease = Ease.Linear, Wrap = CurveWrap.Loop });
            return widget;
        }
    }
}
