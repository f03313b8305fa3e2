namespace Zorvex.Game.Core.Effects;

public sealed partial class ObjectPool
{
    /// <summary>Copies of one template, handed out in turn. It grows only while requests follow each other closely.</summary>
    public sealed class Pool
    {
        private const float BusySeconds = 1;
        private const float ScaleTolerance = 0.001f;

        private readonly ObjectPool _owner;
        private readonly Template _prefab;
        private readonly List<Node> _list;
        private readonly Vector3 _templateScale;
        private int _size;
        private float _lastTimeUsed;
        private int _currentIndex;

        public Pool(ObjectPool owner, Template prefab, string? name, int size)
        {
            (_owner, _prefab, _size) = (owner, prefab, size);
            poolParent = owner.Node.Add(new Node(name ?? "Pool"));
            _list = [NewCopy()];
            _templateScale = _list[0].LocalScale;
        }

        /// <summary>Holds the copies while no caller has borrowed them.</summary>
        public Node poolParent { get; }

        public void SetSize(int size) => _size = size;

        public Node GetObject(int index) => _list[index];

        public Node GetObject()
        {
            GrowIfBusy();
            return Advance();
        }

        /// <summary>The next copy, but never one that was destroyed or that a caller still holds.</summary>
        public Node GetObjectCheckParent()
        {
            var next = GetObject();
            if (next.IsDestroyed)
            {
                _list[_currentIndex] = NewCopy();
            }
            else if (next.Parent != poolParent)
            {
                _size++;
                _list.Insert(_currentIndex, NewCopy());
            }
            return _list[_currentIndex];
        }

        /// <summary>Plays the next copy from its start. A scale of 1 stands for the template's own.</summary>
        public Node SetObject(Vector3 position, float scale)
        {
            var effect = GetObject();
            effect.IsActive = false;
            effect.Position = position;
            effect.LocalScale = scale.ApproximatelyEquals(1, ScaleTolerance) ? _templateScale : new(scale);
            effect.IsActive = true;
            return effect;
        }

        public Node GetObjectAndDisableAfterTime(float time)
        {
            var next = Advance();
            _owner.StartRoutine(_owner.DisableObjectAfterTime(time, next));
            return next;
        }

        private void GrowIfBusy()
        {
            if (_list.Count >= _size)
                return;

            if (Clock.Seconds - _lastTimeUsed < BusySeconds)
                _list.Add(NewCopy());
            _lastTimeUsed = Clock.Seconds;
        }

        private Node Advance() => _list[_currentIndex = (_currentIndex + 1) % _list.Count];

        private Node NewCopy()
        {
            var copy = _prefab.Build();
            copy.IsActive = false;
            return poolParent.Add(copy);
        }
    }
}
