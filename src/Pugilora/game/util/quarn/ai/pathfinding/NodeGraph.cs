using System.Collections.Generic;

namespace velmo.quarn.ai.pathfinding
{
    /// <summary>
    /// A grid of nodes for <see cref="Astar"/>. Which cells take part, which steps between neighbours
    /// are allowed and what entering a cell costs is the subclass's to say; the graph keeps, per cell,
    /// the list of neighbours a search may step to.
    /// </summary>
    public abstract class NodeGraph
    {
        /// <summary>The four steps in the order connections are made: up, left, right, down, each with the direction of the step.</summary>
        public static readonly IReadOnlyList<(int dx, int dy, int dir)> CONNECT_DIRECTIONS = new[]
        {
            (0, -1, 2),
            (-1, 0, 1),
            (1, 0, 0),
            (0, 1, 3),
        };

        public int width { get; }

        public int height { get; }

        protected readonly Node[][] nodes_;

        protected readonly List<Node>[][] neighbors_;

        protected NodeGraph(int width, int height)
        {
            this.width = width;
            this.height = height;
            nodes_ = new Node[height][];
            neighbors_ = new List<Node>[height][];
            for (int yi = 0; yi < height; yi++)
            {
                nodes_[yi] = new Node[width];
                neighbors_[yi] = new List<Node>[width];
                for (int xi = 0; xi < width; xi++)
                {
                    neighbors_[yi][xi] = new List<Node>(CONNECT_DIRECTIONS.Count);
                }
            }
            nodes_.Alloc<Node>((yi, xi, node) => node.SetCellLocation(xi, yi));
        }

        /// <summary>Connects every node, then sets every node's cost.</summary>
        protected void Init()
        {
            ConnectAllNodes();
            UpdateAllNodesCost();
        }

        private void ConnectAllNodes()
        {
            for (int yi = 0; yi < height; yi++)
            {
                for (int xi = 0; xi < width; xi++)
                {
                    ConnectNeighbors(nodes_[yi][xi]);
                }
            }
        }

        private void UpdateAllNodesCost()
        {
            for (int yi = 0; yi < height; yi++)
            {
                for (int xi = 0; xi < width; xi++)
                {
                    UpdateNodeCost(xi, yi, false);
                }
            }
        }

        /// <summary>
        /// Renews the node's connections: each neighbour inside the grid that may be entered from it is
        /// added once, every other one removed. A node that takes no part keeps the list it had.
        /// </summary>
        protected void ConnectNeighbors(Node node)
        {
            if (!CanConnectNode(node, -1))
            {
                return;
            }
            List<Node> list = neighbors_[node.yi_][node.xi_];
            foreach ((int dx, int dy, int dir) in CONNECT_DIRECTIONS)
            {
                int xi = node.xi_ + dx;
                int yi = node.yi_ + dy;
                if (xi < 0 || yi < 0 || xi >= width || yi >= height)
                {
                    continue;
                }
                Node neighbor = nodes_[yi][xi];
                if (CanConnectNode(neighbor, dir))
                {
                    if (!list.Contains(neighbor))
                    {
                        list.Add(neighbor);
                    }
                }
                else
                {
                    list.Remove(neighbor);
                }
            }
        }

        /// <summary>Renews the connections of the node and of the eight cells around it.</summary>
        protected void UpdateNeighborsConnection(Node node)
        {
            UpdateNeighborsConnection(node.xi_ - 1, node.yi_ - 1, 3, 3);
        }

        private void UpdateNeighborsConnection(int xi, int yi, int w, int h)
        {
            for (int y = yi; y < yi + h; y++)
            {
                for (int x = xi; x < xi + w; x++)
                {
                    if (x >= 0 && y >= 0 && x < width && y < height)
                    {
                        ConnectNeighbors(nodes_[y][x]);
                    }
                }
            }
        }

        /// <summary>
        /// With dir -1: whether the node takes part in the graph at all. With a direction (0 to 3): whether
        /// the step in that direction into the node is allowed.
        /// </summary>
        protected abstract bool CanConnectNode(Node node, int dir);

        /// <summary>Sets the cost of entering the cell's node; with <paramref name="updateConnection"/> the connections around it are to be renewed too.</summary>
        public abstract void UpdateNodeCost(int xi, int yi, bool updateConnection);

        /// <summary>The node of the cell, unchecked.</summary>
        public Node GetNode(int xi, int yi) => nodes_[yi][xi];

        public List<Node> GetNeighbors(Node node) => neighbors_[node.yi_][node.xi_];

        public Node[][] GetNodes() => nodes_;
    }
}
