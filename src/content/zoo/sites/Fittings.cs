namespace Menagerie.Content;

/// <summary>The small parts that the zoo's sites are put together from.</summary>
internal static class Fittings
{
    /// <summary>Also how near a crew member has to come to count as arrived, since it is a zone's shortest side.</summary>
    private const float ZoneHeight = 1;

    extension(SceneObject self)
    {
        /// <summary>Makes a child at a point of the plan. The object itself must be in its place already.</summary>
        public SceneObject AddAt(string name, Vector3 point)
        {
            var child = self.AddChild(name);
            (child.Transform.Position, child.Transform.Rotation) = (point, Quaternion.Identity);
            return child;
        }

        public Transform[] AddPlaces(string name, IEnumerable<Vector3> points) =>
            [.. points.Select(point => self.AddAt(name, point).Transform)];

        /// <summary>Gives the object a trigger on the floor around it.</summary>
        public TriggerEvent AddZone(float width, float depth, float northwards = 0)
        {
            var center = new Vector3(0, ZoneHeight / 2, northwards);
            self.Add(new BoxCollider { IsTrigger = true, Center = center, Size = new(width, ZoneHeight, depth) });
            return self.Add(new TriggerEvent());
        }

        /// <summary>
        /// Gives a mark painted on the floor around the object a zone, which takes the keeper wherever he stands on the mark
        /// and also wherever, standing in front of it, his figure is drawn over its middle.
        /// </summary>
        public TriggerEvent AddMarkZone(float width, float depth)
        {
            // His body is taken at its edge, so the far side stops short: beyond the mark his figure is drawn beyond it too.
            var far = depth / 2 - ZooPeople.BodyRadius;
            var near = MathF.Max(depth / 2, ZooPeople.DrawnReach - ZooPeople.BodyRadius);
            return self.AddZone(width, far + near, northwards: (far - near) / 2);
        }

        public SceneObject Solid(float width, float depth, float northwards = 0)
        {
            self.Add(new NavObstacle { Center = new(0, 0, northwards), Size = new(width, 1, depth) });
            return self;
        }

        /// <summary>Makes a child that floats up and down. What is put under it floats along.</summary>
        public SceneObject AddBobbing(float low, float high, float seconds = 0.9f)
        {
            var floater = self.AddChild("Floater", Vector3.UnitY * low);
            var bob = new Clip(seconds) { Loops = true, Values = [("Height", Keyframes.Between(low, high))] };
            floater.Add(new AnimationPlayer(new AnimationGraph(new AnimationState(bob))))
                .Drive("Height", height => floater.Transform.LocalPosition = Vector3.UnitY * height);
            return floater;
        }

        /// <summary>Makes a canvas that faces the camera, a hundred of its units to one of the world's.</summary>
        public SceneObject AddSign(float width, float height, CanvasSpace space = CanvasSpace.Floating)
        {
            var sign = self.AddRect("Sign").Sized(width, height);
            sign.Transform.LocalScale = new Vector3(0.01f);
            sign.Add(new UICanvas { Space = space });
            return sign;
        }

        public Image AddPicture(Sprite sprite, float x, float y, float size, Color? tint = null) => self.AddRect("Picture")
            .Place(Anchor.Center, x, y, size, size)
            .Add(new Image { Sprite = sprite, Color = tint ?? Color.White, KeepsAspect = true });

        public Label AddCaption(string text, float y, float width, float fontSize) => self.AddRect("Caption")
            .Place(Anchor.Center, 0, y, width, fontSize * 1.3f)
            .Add(new Label { Text = text, FontSize = fontSize });
    }
}
