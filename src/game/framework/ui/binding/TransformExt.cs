/*
 * Adds shorthands to Node for placing, turning, resetting and searching. A node's placement is
 * split: x and y lie in a two-dimensional position, z in Depth, the x and y angles in Tilt and the
 * z angle in a rotation of its own. The world forms that mix axes go through SetWorld and
 * Translate, the local ones through SetLocal and translateLocal. Depth counts from the parent, so
 * setting a world z needs WorldDepth to convert it. The reset methods are put together from these
 * setters.
 */
namespace Pool.Framework;

/// <summary>Shorthands for changing one part of a node's placement. The z axis is the node's depth; angles are degrees.</summary>
public static class TransformExt
{
    extension(Node node)
    {
        public void setX(float x) => node.WorldPosition = node.WorldPosition with { X = x };

        public void setY(float y) => node.WorldPosition = node.WorldPosition with { Y = y };

        // The ancestors' depths are taken off first: under a parent of depth 3, whose own parent
        // has depth 2, setZ(10) stores 10 - 5 = 5.
        public void setZ(float z) => node.Depth = z - WorldDepth(node.Parent);

        public void setXY(float x, float y) => node.WorldPosition = new Vector2(x, y);

        public void setYZ(float y, float z) => SetWorld(node, node.WorldPosition.X, y, z);

        public void setXZ(float x, float z) => SetWorld(node, x, node.WorldPosition.Y, z);

        public void translateX(float x) => Translate(node, x, 0, 0);

        public void translateY(float y) => Translate(node, 0, y, 0);

        public void translateZ(float z) => Translate(node, 0, 0, z);

        public void translateXY(float x, float y) => Translate(node, x, y, 0);

        public void translateXZ(float x, float z) => Translate(node, x, 0, z);

        public void translateYZ(float y, float z) => Translate(node, 0, y, z);

        public void setLocalX(float x) => node.setLocalXY(x, node.LocalPosition.Y);

        public void setLocalY(float y) => node.setLocalXY(node.LocalPosition.X, y);

        public void setLocalZ(float z) => node.Depth = z;

        public void setLocalXY(float x, float y) => node.LocalPosition = new Vector2(x, y);

        public void setLocalYZ(float y, float z) => SetLocal(node, node.LocalPosition.X, y, z);

        public void setLocalXZ(float x, float z) => SetLocal(node, x, node.LocalPosition.Y, z);

        public void setLocajsw(float x, float z) => node.setLocalXZ(x, z);

        // Adds x and y in the parent's space, while Translate adds them in world space. Depth gets
        // the same addition in both.
        public void translateLocal(Vector3 by) =>
            SetLocal(node, node.LocalPosition.X + by.X, node.LocalPosition.Y + by.Y, node.Depth + by.Z);

        public void translateLocalX(float x) => node.translateLocal(new Vector3(x, 0, 0));

        public void translateLocalY(float y) => node.translateLocal(new Vector3(0, y, 0));

        public void translateLocalZ(float z) => node.translateLocal(new Vector3(0, 0, z));

        public void translateLocalXY(float x, float y) => node.translateLocal(new Vector3(x, y, 0));

        public void translateLocalYZ(float y, float z) => node.translateLocal(new Vector3(0, y, z));

        public void translateLocajsw(float x, float z) => node.translateLocal(new Vector3(x, 0, z));

        /// <summary>Sets all three world angles; the one-axis forms zero the other two.</summary>
        public void setRotation(Vector3 angles) => (node.Tilt, node.WorldRotation) = (new Vector2(angles.X, angles.Y), angles.Z);

        // Goes through setRotation and so replaces the y and z angles as well; rotateX adds to one
        // angle and keeps the rest.
        public void setRotationX(float angle) => node.setRotation(new Vector3(angle, 0, 0));

        public void setRotationY(float angle) => node.setRotation(new Vector3(0, angle, 0));

        public void setRotationZ(float angle) => node.setRotation(new Vector3(0, 0, angle));

        public void setLocalRotation(float x, float y, float z) => (node.Tilt, node.Rotation) = (new Vector2(x, y), z);

        public void setLocalRotationX(float angle) => node.setLocalRotation(angle, 0, 0);

        public void setLocalRotationY(float angle) => node.setLocalRotation(0, angle, 0);

        public void setLocalRotationZ(float angle) => node.setLocalRotation(0, 0, angle);

        public void rotateX(float angle) => node.Tilt += new Vector2(angle, 0);

        public void rotateY(float angle) => node.Tilt += new Vector2(0, angle);

        public void rotateZ(float angle) => node.Rotation += angle;

        // With the parent at a world depth of 5, Depth becomes -5 and not 0, so that the sum comes
        // to 0.
        public void resetPosition() => SetWorld(node, 0, 0, 0);

        public void resetLocalPosition() => SetLocal(node, 0, 0, 0);

        public void resetScale() => node.SetScale(1);

        public void ResetTransfrom()
        {
            node.resetLocalPosition();
            // Clears Tilt as well, since the call ends in setLocalRotation(0, 0, 0).
            node.setLocalRotationZ(0);
            node.resetScale();
        }

        public void resetLocal() => node.ResetTransfrom();

        public void resetGlobal()
        {
            node.resetPosition();
            node.setRotationZ(0);
            node.resetScale();
        }

        public void ResetParent(Node parent, Vector2 position = default)
        {
            // The parent comes first because local values count from it; the position comes last
            // because ResetTransfrom sets it to zero.
            node.SetParent(parent);
            node.ResetTransfrom();
            node.LocalPosition = position;
        }

        /// <summary>Every node below this one.</summary>
        public List<Node> getChilds() => node.Subtree()[1..];

        public string Hierarchy() => node.Path;

        /// <summary>The first component of a type on a descendant of that name.</summary>
        public T? FindComponent<T>(string name, bool includeInactive = false)
            where T : class =>
            node.getChilds()
                .Where(child => child.Name == name && (includeInactive || child.ActiveInHierarchy))
                .Select(child => child.Get<T>())
                .FirstOrDefault(component => component is not null);

        // Gives null both when nothing lies at the path and when the node there lacks the
        // component. Unlike FindComponent, it does no filtering of inactive nodes itself.
        public T? FindChildComponent<T>(string path)
            where T : class =>
            node.Find(path)?.Get<T>();

        public void DestroyAllChilds(bool immediately = false, Action<Node>? beforeEach = null)
        {
            // Loops over an array taken beforehand, since destroying a child can change Children
            // on the way.
            foreach (var child in node.Children.Reverse().ToArray())
            {
                beforeEach?.Invoke(child);
                if (immediately)
                {
                    child.Destroy();
                }
                else
                {
                    child.DestroyLater();
                }
            }
        }
    }

    /// <summary>
    /// Sums Depth from the node up to the root, where the null parent ends the recursion with 0.
    /// </summary>
    static float WorldDepth(Node? node) => node is null ? 0 : node.Depth + WorldDepth(node.Parent);

    static void SetLocal(Node node, float x, float y, float z) => (node.LocalPosition, node.Depth) = (new Vector2(x, y), z);

    static void SetWorld(Node node, float x, float y, float z)
    {
        node.setXY(x, y);
        node.setZ(z);
    }

    static void Translate(Node node, float x, float y, float z)
    {
        // Depths add up along the ancestors, so a world shift in z is the same shift in the node's
        // own Depth and needs no WorldDepth.
        node.WorldPosition += new Vector2(x, y);
        node.Depth += z;
    }
}
