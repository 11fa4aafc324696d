using System;
using System.Collections.Generic;

namespace velmo.quarn.ai.pathfinding
{
    /// <summary>One cell of a <see cref="NodeGraph"/> with what a search keeps of it.</summary>
    public class Node
    {
        public enum State : byte
        {
            None = 0,
            Open = 1,
            Closed = 2,
        }

        /// <summary>Nodes are the same only when they are the same object; the hash is the cell's.</summary>
        public sealed class EqualityComparer : IEqualityComparer<Node>
        {
            public static readonly EqualityComparer instance = new EqualityComparer();

            public bool Equals(Node? x, Node? y) => ReferenceEquals(x, y);

            public int GetHashCode(Node obj) => unchecked(obj.xi_ + obj.yi_ * 512);
        }

        public State state_;
        public int xi_;
        public int yi_;

        /// <summary>The cost of entering this node, set by the graph.</summary>
        public int movementCost_;

        /// <summary>The cost from the start as the search accumulated it.</summary>
        public int g_;

        /// <summary>The estimated cost to the goal.</summary>
        public int h_;

        /// <summary>The node the search came from; none for the start.</summary>
        public Node? parent_;

        public Node()
            : this(0, 0)
        {
        }

        public Node(int xi, int yi)
        {
            xi_ = xi;
            yi_ = yi;
            Init();
        }

        /// <summary>Back to the state of a node no search has reached.</summary>
        public void Init()
        {
            g_ = 0;
            h_ = 0;
            parent_ = null;
            state_ = State.None;
        }

        public void SetCellLocation(int xi, int yi)
        {
            xi_ = xi;
            yi_ = yi;
        }

        /// <summary>
        /// g as the step from the parent plus this node's cost plus the g of every node up the parent
        /// chain, and h towards the goal. The search keeps its own g and does not use this.
        /// </summary>
        public void CalculateCost(Node goal)
        {
            if (parent_ != null)
            {
                int g = Math.Abs(xi_ - parent_.xi_) + Math.Abs(yi_ - parent_.yi_) + movementCost_;
                for (Node? n = parent_; n != null; n = n.parent_)
                {
                    g += n.g_;
                }
                g_ = g;
            }
            else
            {
                g_ = movementCost_;
            }
            h_ = (Math.Abs(goal.xi_ - xi_) + Math.Abs(goal.yi_ - yi_)) * Astar.HeuristicCoefficient;
        }

        public override string ToString() => "(" + xi_ + ", " + yi_ + ")";
    }
}
